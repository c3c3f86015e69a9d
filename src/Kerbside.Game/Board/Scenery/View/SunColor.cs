namespace Kerbside.Game.Board.Scenery.View;

/// <summary>Colours the sunlight, and the light from the sky and the ground, by the time of day.</summary>
public sealed class SunColor : Component
{
    /// <summary>The position on the gradients, from 0 to 1.</summary>
    public float dayNight { get; set; }

    public required Gradient lightColorGradient { get; init; }
    public required Gradient skyboxColorGradient { get; init; }
    public required Gradient skyboxGroundColorGradient { get; init; }
    public required Lighting light { get; init; }

    protected override void OnUpdate()
    {
        light.Sun = lightColorGradient.At(dayNight);
        light.Sky = skyboxColorGradient.At(dayNight);
        light.Ground = skyboxGroundColorGradient.At(dayNight);
    }
}
