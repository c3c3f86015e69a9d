/*
 * Decides when to ask for a rating and turns a tap on a star into an answer.
 * CheckIfPromptRateDialogue counts its own calls in the preferences and calls Show once the count
 * passes a threshold. A star tap sets the rating, redraws and submits in one go: the top rating
 * goes to RateApp, while a lower one leaves the same way as the back key and counts as a refusal.
 * Either answer rewrites the stored count that the next check reads.
 */
namespace Kerbside.Game.Ui.Options;

/// <summary>Asks for a rating after enough won levels, ever more rarely after each refusal, and never after five stars.</summary>
public sealed partial class RateUsManager : Component
{
    /// <summary>
    /// Holds the checks counted since the last refusal, or -1 once the prompt is off for good.
    /// </summary>
    public const string kNumberOfLevelPlayed = "NUMOFLEVELPLAYED1";
    public const string kNumberOfTimePlayerRefused = "NUMOFTIMEPLAYERREFUSED";

    const int NeverAskAgain = -1;
    const int TopRating = 5;

    public int NumberOfLevelPlayedToShowRateUs = 15;
    public required Button btnRate;
    public required IReadOnlyList<RateAppStarController> stars;

    Action? afterRating;
    int star;

    public static RateUsManager Instance => World.Current.Locate<RateUsManager>();

    /// <summary>Runs after a five-star rating. Dormant: nothing calls it.</summary>
    public static Action? onRateApp
    {
        get => Instance.afterRating;
        set => Instance.afterRating = value;
    }

    static Preferences Preferences => World.Current.Get<Preferences>();

    static PressBackKeyController? BackKey => World.Current.Find<PressBackKeyController>();

    public void CheckIfPromptRateDialogue()
    {
        var played = Preferences.GetInt(kNumberOfLevelPlayed);
        if (played == NeverAskAgain)
        {
            return;
        }

        var count = played + 1;
        // With the default of 15, no refusals give 15, one gives 45 and two give 75; the first
        // prompt therefore comes at count 16.
        var threshold = NumberOfLevelPlayedToShowRateUs * (1 + 2 * Preferences.GetInt(kNumberOfTimePlayerRefused));
        Log.Info($"count: {count} level to show: {threshold}");
        if (count > threshold)
        {
            Show();
        }

        // Past the threshold the old count is kept: 15 stays 15, so the next check tries again
        // until the player answers, also when the remote setting kept Show from opening.
        StoreLevelCount(count > threshold ? played : count);
    }

    public void Show()
    {
        if (FirebaseInit.GetValueRemoteConfig(FireBaseRemoteConfigKey.kPrePopupRateApp) != "1")
        {
            return;
        }

        // Registers only when the dialog was closed: Hide removes a single entry, so a second one
        // would outlive the dialog.
        if (!Node.Active)
        {
            TakeBackKey();
        }

        Node.Active = true;
        (isInAppReview, star) = (false, 0);
        Refresh();
    }

    public void Hide()
    {
        Log.Info("Rate US Hide");
        BackKey?.RemoveCurrentCallback(OnButtonBackClicked);
        Node.Active = false;
    }

    public void Refresh()
    {
        btnRate.Interactable = star > 0;
        foreach (var (i, button) in stars.Index())
        {
            button.SetData(i, i < star);
            button.onClick = OnStarClicked;
        }
    }

    public void OnButtonSubmitClicked()
    {
        if (isInAppReview)
        {
            return;
        }

        if (star < TopRating)
        {
            OnButtonBackClicked();
            return;
        }

        RateApp();
        // An in-app review may still be running here, since RateApp does not wait for it.
        afterRating?.Invoke();
    }

    public void OnButtonBackClicked()
    {
        // Leaving while the store has the review is no refusal: it would undo the five stars.
        if (!isInAppReview)
        {
            RateLater();
        }

        Hide();
    }

    public void RateLater()
    {
        Log.Info("Rate Later");
        // Written before the count, so that the flush in StoreLevelCount covers both values.
        Preferences.SetInt(kNumberOfTimePlayerRefused, Preferences.GetInt(kNumberOfTimePlayerRefused) + 1);
        StoreLevelCount(0);
    }

    public void DontRateAgain() => StoreLevelCount(NeverAskAgain);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestRate()
    {
        Show();
        Preferences.Flush();
    }

    protected override void OnCreate() => ClaimSingleInstance<RateUsManager>();

    static void StoreLevelCount(int count)
    {
        Preferences.SetInt(kNumberOfLevelPlayed, count);
        Preferences.Flush();
    }

    void TakeBackKey()
    {
        if (BackKey is { } backKey)
        {
            backKey.RegisterNewCallback(OnButtonBackClicked);
        }
        else
        {
            Log.Warning("Error on PressBackKeyController");
        }
    }

    void OnStarClicked(int index)
    {
        // Index 3 makes 4 stars, lights indices 0 to 3 and ends as a refusal; index 4 makes 5 and
        // reaches the store.
        star = index + 1;
        Refresh();
        OnButtonSubmitClicked();
    }
}
