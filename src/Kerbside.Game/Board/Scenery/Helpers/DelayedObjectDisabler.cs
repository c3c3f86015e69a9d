namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Hides its node a while after each time it is shown.</summary>
internal sealed class DelayedObjectDisabler : Component
{
    public required float delay { get; init; }

    protected override void OnEnable() => this.Invoke(() => Node.Active = false, delay);
}
