namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Spins its node about z.</summary>
public sealed class RotateOvertime : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotateSpeed { get; init; } = 360;

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.Euler(0, 0, rotateSpeed * GameTime.Delta));
}
