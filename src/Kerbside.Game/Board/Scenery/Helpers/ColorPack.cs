namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>A designer's palette of car body colours.</summary>
internal sealed class ColorPack
{
    public required IReadOnlyList<Color> bodyColors { get; init; }

    /// <summary>Dormant: nothing reads it.</summary>
    public IReadOnlyList<Color> BodyColors => bodyColors;

    /// <summary>Dormant: nothing calls it.</summary>
    public Color GetRandomBodyColor() => Rng.Pick(bodyColors);
}
