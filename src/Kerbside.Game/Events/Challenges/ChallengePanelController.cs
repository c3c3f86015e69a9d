/*
 * Lists the easy or the hard challenges, starts the one clicked and keeps the heart counter
 * current. Show starts the countdown and then picks the tab, which leads to Refresh; both tabs
 * share one set of cells, filled from the levels and records that currentTab selects. A click
 * reads the same records to find its price, then either switches the game to the challenge or
 * opens the popup for more hearts.
 */
namespace Kerbside.Game.Events.Challenges;

/// <summary>The two lists of challenges, and the hearts that pay for playing one again.</summary>
public sealed class ChallengePanelController : PopupBaseController
{
    public const int EasyTab = 0;
    public const int HardTab = 1;

    public required LevelDatabase levelDatabase;
    public required Widget tutorialHand;
    public required PopupWatchVideoForHeartController popupWatchVideoForHeart;
    public required Label txtEnergy;
    public required Label txtEnergyCountdown;
    public required IReadOnlyList<Widget> tabImages;
    public required Template<ChallengePanelCellController> cellPrefab;
    public required Widget cellContainer;

    readonly List<ChallengePanelCellController> cellControllers = [];
    int currentTab = HardTab;
    Routine? countdown;

    static DataManager Data => DataManager.Instance;

    List<ChallengeData> Records => currentTab == EasyTab ? Data.challengeEasyDatas : Data.challengeDatas;

    public void Show()
    {
        Show(onFinished: null);
        // Without this, each further call to Show would leave one more countdown running beside
        // the new one.
        countdown?.Stop();
        countdown = Run(CountdownEnergyRoutine());
        ApplicationController.Instance.LogEvent("challenge_screen");
        OnTabClicked(GameController.gameMode == GameMode.ChallengeEasy ? EasyTab : HardTab);

        // Has to follow OnTabClicked, because Refresh hides the hand and creates the cells that
        // this test counts.
        if (Data.needShowChallengeTutorialInChallengePanel && !Data.HasStartedAChallenge && cellControllers.Count > 0
            && Data.CurrentLevelId >= levelDatabase.getLevelUnlockChallenge())
        {
            tutorialHand.Active = true;
            Data.needShowChallengeTutorialInChallengePanel = false;
        }
    }

    public void Refresh()
    {
        tutorialHand.Active = false;
        foreach (var (tab, image) in tabImages.Index())
        {
            image.Active = tab == currentTab;
        }

        var levels = currentTab == EasyTab ? levelDatabase.challengeEasys : levelDatabase.challenges;
        // Cells are added but not removed: going from 30 levels to 20 keeps all 30, and the loop
        // below hides the last 10.
        while (cellControllers.Count < levels.Count)
        {
            var cell = cellContainer.Instantiate(cellPrefab);
            cell.onPlayClicked = OnCellClicked;
            cellControllers.Add(cell);
            cell.Node.Name = $"Challenge{cellControllers.Count}";
        }

        var step = levelDatabase.getLevelUnlockChallenge();
        var furthest = -1;
        foreach (var (i, cell) in cellControllers.Index())
        {
            cell.Node.Active = i < levels.Count;
            if (cell.Node.Active)
            {
                var levelRequired = levelDatabase.levelRequiredForChallengeAtIndex(i, step);
                // The first challenge has no predecessor to clear; each later one needs the record
                // before it cleared. Records must hold an entry for every level shown, or the
                // indexing throws.
                cell.SetData(i, levels[i], Records[i], i == 0 || Records[i - 1].IsCleared, levelRequired);
                // Ends as the highest index whose cell is not locked, or -1 when all are locked.
                furthest = cell.parts.notUnlockedContainer.Active ? furthest : i;
            }
        }

        FirebaseInit.SetUserProperty("challenge_level", FormattableString.Invariant($"{furthest}"));
    }

    public void OnTabClicked(int tabIndex)
    {
        currentTab = tabIndex;
        Refresh();
    }

    public void OnCellClicked(ChallengePanelCellController cellController)
    {
        if (GameController.instance.IsCelebrating)
        {
            return;
        }

        // A challenge not yet marked as played costs nothing, and one that is needs a heart. This
        // method only compares the balance and takes nothing from it.
        var price = Records[cellController.index].playedForFirstTime ? 1 : 0;
        if (Data.energyData.energy < price)
        {
            OnButtonMoreHeartClicked();
            return;
        }

        GameController.instance.SwitchToChallengeMode(cellController.index, currentTab == EasyTab);
        HideTemporary();
    }

    public void OnButtonMoreHeartClicked() => popupWatchVideoForHeart.Show(1);

    public void RefreshTextEnergy() =>
        txtEnergy.Text = Terms.Format("UI/Progress X", Data.energyData.energy, GameInformation.Instance.maxHeart);

    /// <summary>
    /// 125 seconds read as 02:05, and zero leaves the text blank.
    /// </summary>
    public void RefreshTextEnergyTimeLeft(int timeLeft) =>
        txtEnergyCountdown.Text = timeLeft == 0 ? "" : $"{timeLeft / 60:00}:{timeLeft % 60:00}";

    protected override void OnUpdate()
    {
        if (tutorialHand.Active)
        {
            // Show turns the hand on only after finding at least one cell, which index 0 relies
            // on.
            tutorialHand.Position = cellControllers[0].parts.buttonPlay.Position;
        }
    }

    IEnumerable<Wait> CountdownEnergyRoutine()
    {
        while (true)
        {
            // Recalculated before the two texts are written, so that both show the hearts as they
            // stand now.
            Data.energyData.ReCaculateEnergy();
            RefreshTextEnergy();
            RefreshTextEnergyTimeLeft(Data.energyData.SecondsToNextHeart);
            yield return Wait.Seconds(1);
        }
    }
}
