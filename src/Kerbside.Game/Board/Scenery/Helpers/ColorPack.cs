namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>A designer's palette of car body colours.</summary>
public sealed class ColorPack
{
    public required IReadOnlyList<Color> bodyColors { get; init; }

    public IReadOnlyList<Color> BodyColors => bodyColors;

    public Color GetRandomBodyColor() => Rng.Pick(bodyColors);
}
