/*
 * Builds the leaderboard page: a scrolling list of ranked rows, with the player's own row docked
 * at the bottom over a help text. Row makes both kinds, so they share one look and one controller
 * type. The rows are created up front, attached to their cards, and the controller gets the same
 * objects that the page displays.
 */
using Kerbside.Content.Events.Art;

namespace Kerbside.Content.Events.Screens;

/// <summary>The daily challenge's leaderboard.</summary>
static class LeaderboardScreen
{
    const int Places = 11;
    const float RowWidth = Theme.PageWidth - 40;
    /// <summary>
    /// The own row covers 8 to 120 from the bottom and the list ends at 112 + 36 = 148, which keeps
    /// 28 clear between them.
    /// </summary>
    const float RowHeight = 112;

    public static LeaderboardPanelController Build()
    {
        // Kept as a list, since a second pass over a lazy sequence would create other rows than
        // those in the scroll list.
        var rows = Enumerable.Range(1, Places).Select(place => Row($"Place{place}")).ToList();
        var panel = new LeaderboardPanelController
        {
            scrollRect = Theme.List(Theme.Rows(spacing: 10).With(rows.Select(row => row.Node))),
            rows = rows,
            userRow = Row("OwnPlace"),
        };

        // The player's own row, when there is one, covers the note that says how to get it.
        return Theme.Page(
            "UI/Leaderboard",
            Palette.Purple,
            panel.scrollRect.Filling(0, RowHeight + 36, 0, 0),
            Theme.Body("UI/Leaderboard help").Sized(RowWidth - 60, RowHeight - 20).Docked(Anchor.Bottom, 0, 18),
            ((Widget)panel.userRow.Node).Docked(Anchor.Bottom, 0, 8)).Bind(panel);
    }

    /// <summary>
    /// The background card is the root that carries the controller, so the name given here becomes
    /// the name of the whole row.
    /// </summary>
    static LeaderboardRowController Row(string name)
    {
        const float Lift = 5;
        var row = new LeaderboardRowController
        {
            txtName = Theme.Body(width: 460, lines: 1).Aligned(TextAlignment.Left).Named("Name").Docked(Anchor.Left, 236, Lift),
            txtTotalTime = Theme.Body(width: 220, lines: 1).Aligned(TextAlignment.Right).Docked(Anchor.Right, -32, Lift),
            txtRank = Theme.Body(width: 100, lines: 1).Named("Rank").At(Anchor.Left, 68, Lift + 2),
            imgAvatar = Theme.Picture(side: 84).Docked(Anchor.Left, 132, Lift),
            imgGold = Medal(Medals.Gold),
            imgSilver = Medal(Medals.Silver),
            imgBronze = Medal(Medals.Bronze),
            imgBGRow = Theme.Card(RowWidth, RowHeight, Color.White).Named(name),
            colorFakeUser = Palette.White,
            colorRealUSer = Palette.Blue.Lighter(0.6f),
        };
        // The three medals and the rank label share the spot at x = 68; the label is added after
        // them.
        return row.imgBGRow
            .With(row.imgGold, row.imgSilver, row.imgBronze, row.txtRank, row.imgAvatar, row.txtName, row.txtTotalTime)
            .Attach(row);

        static Image Medal(Sprite metal) => Theme.Picture(metal, 96).At(Anchor.Left, 68, Lift);
    }
}
