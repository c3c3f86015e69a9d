namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Keeps its node at the height of a target.</summary>
internal sealed class FollowY : Component
{
    public required Node target { get; init; }

    protected override void OnUpdate() => Node.Position = Node.Position with { Y = target.Position.Y };
}
