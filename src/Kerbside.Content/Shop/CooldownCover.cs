namespace Kerbside.Content.Shop;

/// <summary>Lies over the free-coins button while the video cools down, and takes its clicks.</summary>
static class CooldownCover
{
    public static Widget Build(Label timeLeft) => new Widget("Cooldown") { CatchesPointer = true }.Filling().With(
        Theme.Card(0, 0, Palette.Road).Filling(),
        Theme.Figure("UI/Next free coins", TextSize.Small).Sized(400, 50).At(0, 38),
        Stack.Row(10, Theme.Picture(Icons.Clock, 60), timeLeft.Named("TimeLeft").Sized(290, 76)).At(0, -20));
}
