namespace Kerbside.Content.Services;

/// <summary>Poses something every frame by the real seconds since it appeared, so that it moves while the game is held.</summary>
sealed class RealTimeMotion(Action<float> pose) : Component
{
    float seconds;

    protected override void OnEnable() => pose(seconds);

    protected override void OnUpdate() => pose(seconds += GameTime.RealDelta);
}
