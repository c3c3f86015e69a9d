namespace Kerbside.Content.Services;

/// <summary>Poses something every frame by the real seconds since it appeared, so that it moves while the game is held.</summary>
sealed class RealTimeMotion(Action<float> pose) : Component
{
    double appearedAt;

    static double Now => World.Current.Time.RealNow;

    protected override void OnCreate() => appearedAt = Now;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => pose((float)(Now - appearedAt));
}
