/*
 * Shows the pass and finds what can be claimed. The saved snowflakes and the level table give the
 * progress, from which come the labels, the slider and the number of rows reached. Rows are
 * created on the first refresh and refilled on later ones, and their clicks lead to the claim
 * methods. The base class supplies the countdown and refreshes the panel again when a phase of the
 * event ends.
 */
namespace Kerbside.Game.Events.Pass;

/// <summary>The Christmas pass: snowflakes raise its level, and each level reached offers two rewards.</summary>
public sealed partial class ChristmasEventPanelController : EventPanelController
{
    /// <summary>
    /// Lies outside the range that ScrollToElement accepts, so passing it on leaves the scroll
    /// position alone.
    /// </summary>
    const int NoRow = -1;

    public required Label txtSnowflake;
    public required Label txtNextLevel;
    public required Slider sliderSnowflake;
    public required ScrollView scrollRect;
    public required Template<ChristmasEventPanelRowController> rowPrefab;
    public required Widget rowParent;
    public required PopupSkinRewardController popupSkinRewardController;

    readonly List<ChristmasEventPanelRowController> rows = [];

    public EventChristmasConfig eventConfig => ApplicationController.Instance.eventChristmasConfig;

    protected override EventWindow Window => eventConfig.Window;

    static EventChristmasData Record => DataManager.Instance.eventChristmasData;

    static IReadOnlyList<EventRewardInfo> FirstRewards => GameInformation.Instance.eventChristmasNormalRewardInfos;

    static IReadOnlyList<EventRewardInfo> SecondRewards => GameInformation.Instance.eventChristmasPremiumRewardInfos;

    /// <summary>
    /// Worked out afresh at each read, so it follows the saved snowflakes without being reset.
    /// </summary>
    static PassProgress Progress => PassProgress.Of(Record.snowFlake, GameInformation.Instance.snowflakeToLevel);

    public override void Show()
    {
        // Must come first: it refreshes the panel, and scrolling needs the rows to exist.
        base.Show();
        scrollRect.VerticalPosition = 1;
        // The later call wins, so a claimable first reward takes precedence over a second one.
        // With neither, the list stays at the top.
        ScrollToElement(CalculateRewardPremiumCanGet());
        ScrollToElement(CalculateRewardNormalCanGet());
        ApplicationController.Instance.LogEvent("battle_pass_screen", new()
        {
            ["level"] = DataManager.Instance.CurrentLevelId,
            ["level_battle"] = CalculateLevel(),
            ["quantity"] = Record.normalHasEarned.Concat(Record.premiumHasEarned).Count(isClaimed => isClaimed),
        });
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        var (level, rest, needed) = Progress;
        txtSnowflake.Text = needed is null ? Terms.Number(rest) : Terms.Format("UI/Progress X", rest, needed);
        // When needed is null the division is null too, and the slider is full. Otherwise 3 of 10
        // gives 0.3; the cast prevents integer division.
        sliderSnowflake.Value = (float)rest / needed ?? 1;
        txtNextLevel.Text = needed is null ? Terms.Get("UI/Pass top mark") : Terms.Number(level + 1);

        while (rows.Count < FirstRewards.Count)
        {
            rows.Add(NewRow());
        }

        foreach (var (i, row) in rows.Index())
        {
            // SecondRewards must be at least as long as FirstRewards, which EventDataCheck
            // requires.
            row.SetData(FirstRewards[i], SecondRewards[i], i, level);
        }
    }

    public int CalculateLevel() => Progress.Level;

    public int CalculateRewardNormalCanGet() => FirstReached(row => !Record.normalHasEarned[row]);

    /// <summary>
    /// A row may have no second reward, marked None; it is passed over so that it neither lights
    /// the red dot nor draws the scroll.
    /// </summary>
    public int CalculateRewardPremiumCanGet() =>
        FirstReached(row => !Record.premiumHasEarned[row] && SecondRewards[row].type != EventRewardType.None);

    public override bool ShouldShowRedDot() => CalculateRewardNormalCanGet() != NoRow || CalculateRewardPremiumCanGet() != NoRow;

    public void ScrollToElement(int index)
    {
        if (index >= 0 && index < rows.Count)
        {
            // Maps the first row to 0 and the last to 1: with 5 rows, index 1 gives 0.25.
            scrollRect.VerticalPosition = index / (rows.Count - 1f);
        }
    }

    /// <summary>
    /// Level 3 makes rows 0 to 2 reachable, and the clamp keeps a level beyond the table within the
    /// rows. NoRow is given as the default because 0 would mean the first row.
    /// </summary>
    int FirstReached(Func<int, bool> isClaimable) =>
        Enumerable.Range(0, Math.Clamp(CalculateLevel(), 0, FirstRewards.Count)).FirstOrDefault(isClaimable, NoRow);

    ChristmasEventPanelRowController NewRow()
    {
        // The pass climbs: a later row lies above the earlier ones, as the scroll position counts from the bottom.
        var row = rowParent.Instantiate(rowPrefab);
        row.Node.SetSiblingIndex(0);
        // The row is not in the list yet, so the first is named PassRow1.
        row.Node.Name = $"PassRow{rows.Count + 1}";
        row.actionOnNormalClick = OnNormalRowClick;
        row.actionOnPremiumClick = OnPremiumRowClick;
        return row;
    }
}
