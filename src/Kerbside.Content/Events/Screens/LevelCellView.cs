/*
 * Builds the card of a level in the challenge and daily lists. Both entry points go through Build,
 * which stacks four full-size faces, one per state, and gives them to the cell controller as
 * containers. The entry points differ in what a face shows as its stake, in the icon on the retry
 * and replay buttons, and in the controller that make creates.
 */
namespace Kerbside.Content.Events.Screens;

/// <summary>The card of one challenge or daily level, with a face for each of its four states.</summary>
static class LevelCellView
{
    public const float Height = 350;

    /// <summary>
    /// The heart icon marks retry and replay, while the first play button gets no icon.
    /// </summary>
    public static ChallengePanelCellController Challenge(float width) =>
        Build(width, Coins, Icons.Heart, parts => new ChallengePanelCellController { parts = parts });

    /// <summary>A daily level is played for a time: it pays no coins, so it promises none, and a replay is free.</summary>
    public static DailyChallengeLevelCell Daily(float width) => Build(
        width, _ => Theme.Picture(Icons.Stopwatch, 84), replayIcon: null, parts => new DailyChallengeLevelCell { parts = parts });

    /// <summary>
    /// The daily stake ignores the label it is handed, so there the two gold labels exist in the
    /// parts but are not placed on the card.
    /// </summary>
    static T Build<T>(float width, Func<Label, Widget> stake, Sprite? replayIcon, Func<LevelCellParts, T> make)
        where T : LevelCell
    {
        // Text keeps 20 free on either side: a 306 wide card leaves 266, and a 250 wide one 210.
        var inner = width - 40;
        // One button per playable face, as a widget sits in one place; their clicks lead to the
        // same OnPlayClicked.
        var play = Start("UI/Play", Palette.Green, icon: null);
        var retry = Start("UI/Retry", Palette.Orange, replayIcon);
        var replay = Start("UI/Replay", Palette.Blue, replayIcon);
        // The new and the failed face each show a stake, hence two reward labels.
        var parts = new LevelCellParts
        {
            txtName = Theme.Lettering(size: TextSize.Huge, width: inner).At(Anchor.Top, 0, -70),
            txtRequireLv = Theme.Note(width: inner, lines: 2).Named("Requirement").Docked(Anchor.Bottom, 0, 28),
            txtMoveLeft = Theme.Note(width: inner, lines: 2).Named("Result").At(0, 2),
            txtGoldReward = Theme.Body(width: 110, lines: 1),
            txtGoldReward2 = Theme.Body(width: 110, lines: 1),
            buttonPlay = play,
            notUnlockedContainer = Face("Locked", Palette.Mist),
            unlockedContainer = Face("New", Palette.White),
            failedContainer = Face("Failed", Palette.Red.Lighter(0.72f)),
            clearedContainer = Face("Cleared", Palette.Grass.Lighter(0.55f)),
        };
        // Has to precede the layout, where the buttons take their handler from the cell.
        var cell = make(parts);
        // The faces lie on top of one another. The name is added last and outside them, so it
        // stays visible whichever face is shown.
        return new Widget().Sized(width, Height).With(
            parts.notUnlockedContainer.With(Theme.Picture(Icons.Lock, 88).At(0, -2), parts.txtRequireLv),
            parts.unlockedContainer.With(stake(parts.txtGoldReward), play.OnClick(cell.OnPlayClicked)),
            parts.failedContainer.With(stake(parts.txtGoldReward2), retry.OnClick(cell.OnPlayClicked)),
            parts.clearedContainer.With(
                parts.txtMoveLeft,
                Theme.Picture(Icons.Tick, 72).At(Anchor.TopRight, -30, -30),
                replay.OnClick(cell.OnPlayClicked)),
            parts.txtName).Attach(cell);

        Image Face(string name, Color color) => Theme.Card(width, Height, color).Named(name);

        Button Start(string term, Color color, Sprite? icon) =>
            Theme.SmallButton(term, color: color, icon: icon).Sized(inner + 8, 100).Docked(Anchor.Bottom, 0, 30);
    }

    static Stack Coins(Label amount) => Stack.Row(spacing: 4, Theme.Picture(Icons.Coin, 68), amount);
}
