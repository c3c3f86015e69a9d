/*
 * Decides from CurrentLevelId and the challenge records what is open, and shows it as a toast, red
 * dots, a panel or an offer. After a normal win GoOnToNextNormalLevel shows at most one
 * announcement or offer, then loads the next level, unless an offer leaves that to its buttons.
 * CurrentLevelId must already be advanced by then, as CalculateNextLevel ensures.
 */
namespace Kerbside.Game.Flow;

// Telling the player what has opened up: the unlock panels, the challenge offer and the red dots.
public sealed partial class GameController
{
    const int ChallengesPerGroup = 5;

    public required Widget challengeUnlockedPanel { get; init; }

    public required Widget dailyChallengeUnlockedPanel { get; init; }

    public required PopupAskToPlayChallenge askToPlayChallenge { get; init; }

    int ChallengeUnlockLevel => levelDatabase.getLevelUnlockChallenge();

    public void CheckNewChallengeUnlockedAndShowToast()
    {
        // With an unlock level of 10, CurrentLevelId 20 gives group 2, rest 0, and the toast needs
        // 10 records in the longer list (10 / 5 = 2). An unlock level of zero would throw here.
        var (group, rest) = Math.DivRem(CurrentLevelId, ChallengeUnlockLevel);
        var longestList = Math.Max(Saved.challengeDatas.Count, Saved.challengeEasyDatas.Count);
        if (IsNormalMode && rest == 0 && longestList / ChallengesPerGroup >= group)
        {
            gameUI.ShowToastNewChallenge();
        }
    }

    public void CheckRedDotChallenge() =>
        gameUI.SetRedDotChallenge(OpenChallenges(easy: false).Any() || OpenChallenges(easy: true).Any());

    public void CheckRedDotStoreButton() => gameUI.SetRedDotStoreButton(
        Saved.coin >= Enum.GetValues<StoreProductType>().Min(StoreController.GetCurrentSkinPrice)
        || StoreController.savedData.notSelectedProductIds.Exists(id => !StoreController.GetProduct(id).isSpecial));

    static IEnumerable<Wait> WaitUntilMouseTouched(Action onFinished)
    {
        var pointer = World.Current.Pointer;
        bool wasCovered;
        // Sampled before the wait and checked again after it, so a press counts only if no ad
        // showed at either moment.
        do
        {
            // A quick click closes an ad within its own frame, and is not meant for what the ad hid.
            wasCovered = ZAZaviveDarAduzaro.isShowingFullScreenAds;
            yield return Wait.NextFrame;
        }
        while (wasCovered || ZAZaviveDarAduzaro.isShowingFullScreenAds || !(pointer.IsDown || pointer.WentDown));
        onFinished();
    }

    void GoOnToNextNormalLevel()
    {
        if (!Saved.didShowChallengeTutorial && CurrentLevelId >= ChallengeUnlockLevel)
        {
            HoldBoard();
            Saved.didShowChallengeTutorial = true;
            Announce(challengeUnlockedPanel);
        }
        else if (Saved.HasStartedAChallenge && !Saved.didShowDailyChallengeTutorial
            && CurrentLevelId >= levelDatabase.levelUnlockDailyChallenge)
        {
            // Set before the panel shows, so it is announced once; the caller's closing Save
            // writes it down.
            Saved.didShowDailyChallengeTutorial = true;
            Announce(dailyChallengeUnlockedPanel);
        }
        else if (ApplicationController.Instance.levelShowPopupAskForChallenges.Contains(CurrentLevelId)
            && (TryOfferChallenge(easy: false) || TryOfferChallenge(easy: true)))
        {
            return;
        }

        LoadCurrentLevel();
    }

    void Announce(Widget panel)
    {
        // Both the back key and a press end in Dismiss. After the back key the waiting routine
        // still runs and calls it again at the next press, so this flag keeps the fade-out to one.
        var isDismissed = false;
        panel.FadeIn();
        PressBackKeyController.instance.RegisterNewCallback(Dismiss);
        Run(WaitUntilMouseTouched(Dismiss));

        void Dismiss()
        {
            PressBackKeyController.instance.RemoveCurrentCallback(Dismiss);
            if (!isDismissed)
            {
                isDismissed = true;
                panel.FadeOut();
            }
        }
    }

    bool TryOfferChallenge(bool easy)
    {
        // The default is -1 because 0 is a valid index.
        var index = OpenChallenges(easy).FirstOrDefault(i => !ChallengeRecords(easy)[i].IsCleared, -1);
        if (index < 0)
        {
            return false;
        }

        HoldBoard();
        askToPlayChallenge.Show(CurrentLevelId, index, easy);
        askToPlayChallenge.onPlayLevelClicked = LoadCurrentLevel;
        askToPlayChallenge.onPlayChallengeClicked = () =>
        {
            // The board is being held, so without a heart for the challenge the player would be left with nothing to play.
            if (!SwitchToChallengeMode(index, easy))
            {
                LoadCurrentLevel();
            }
        };
        return true;
    }

    /// <summary>
    /// Cleared challenges stay in the result, so TryOfferChallenge filters them out. With 0 and 1
    /// cleared and the level high enough, this yields 0, 1 and 2, and 2 is offered; 3 waits for 2.
    /// Testing i == 0 first keeps records[-1] from being read.
    /// </summary>
    IEnumerable<int> OpenChallenges(bool easy)
    {
        var (records, unlockLevel) = (ChallengeRecords(easy), ChallengeUnlockLevel);
        return Enumerable.Range(0, (easy ? levelDatabase.challengeEasys : levelDatabase.challenges).Count).Where(i =>
            (i == 0 || records[i - 1].IsCleared)
                && CurrentLevelId >= levelDatabase.levelRequiredForChallengeAtIndex(i, unlockLevel));
    }
}
