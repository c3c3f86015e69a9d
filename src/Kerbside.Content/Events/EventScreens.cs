/*
 * Builds the six event panels on construction, passing on the shared pop-ups, and gathers their
 * nodes under one parent.
 */
using Kerbside.Content.Events.Screens;

namespace Kerbside.Content.Events;

/// <summary>Every panel of the events and challenges, hidden, under one node.</summary>
public sealed class EventScreens(
    LevelDatabase levels,
    PopupSkinRewardController skinReward,
    PopupWatchVideoForHeartController heartVideo)
{
    public ChristmasEventPanelController Christmas { get; } = PassScreen.Build(skinReward);

    public CarVipPanelController CarVip { get; } = CampaignScreen.CarVip();

    public HalloweenPanelController Halloween { get; } = CampaignScreen.Halloween();

    public WordEventPanelController Word { get; } = WordScreen.Build();

    public ChallengePanelController Challenges { get; } = ChallengeScreen.Build(levels, heartVideo);

    public DailyChallengePanelController Daily { get; } = DailyScreen.Build(skinReward);

    /// <summary>
    /// Made at the first read and kept, so later reads return the same tree. The daily challenge's
    /// level and leaderboard panels are listed themselves, beside Daily.Node, to bring them under
    /// this parent too.
    /// </summary>
    public Node Node => field ??= new Node("Events").With(
        Christmas.Node,
        CarVip.Node,
        Halloween.Node,
        Word.Node,
        Challenges.Node,
        Daily.Node,
        Daily.dailyLevelPanel.Node,
        Daily.leaderboardPanel.Node);
}
