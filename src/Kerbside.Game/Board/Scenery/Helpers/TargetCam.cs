namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Keeps its node facing a target.</summary>
internal sealed class TargetCam : Component
{
    public required Node target { get; init; }

    protected override void OnUpdate() => Node.LookAt(target.Position);
}
