namespace Kerbside.Content.Pets;

/// <summary>Bobs and rocks a model, which is enough to make it seem to walk.</summary>
sealed class Waddle : Component
{
    const float RadiansPerSecond = 9;
    const float HopHeight = 0.06f;
    const float RockDegrees = 5;

    protected override void OnUpdate()
    {
        var swing = MathF.Sin(GameTime.Now * RadiansPerSecond);
        Node.LocalPosition = Vector3.UnitY * MathF.Abs(swing) * HopHeight;
        Node.LocalRotation = Maths.Euler(0, 0, swing * RockDegrees);
    }
}
