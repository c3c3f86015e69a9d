namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Spins its node about any of its axes.</summary>
internal sealed class RotateOvertime2 : Component
{
    // Kept here because angles read back from a node fold over at a pitch of 90°, where the spin would stick.
    Vector3 angles;

    /// <summary>In degrees a second.</summary>
    public required Vector3 rotateSpeed { get; init; }

    protected override void OnStart() => angles = Node.LocalEulerAngles;

    protected override void OnUpdate()
    {
        angles += rotateSpeed * GameTime.Delta;
        angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
        Node.LocalEulerAngles = angles;
    }
}
