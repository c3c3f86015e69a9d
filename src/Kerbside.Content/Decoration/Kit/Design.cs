namespace Kerbside.Content.Decoration.Kit;

/// <summary>One piece of furniture, in whatever colours its room gives it.</summary>
sealed record Design(string Name, Action<Sketch, Colours> Draw);

/// <summary>The designs that a slot offers.</summary>
sealed record Family(string Name, params Design[] Designs);

/// <summary>
/// A colour scheme. A room has three, so that the first items of all its slots go together, as do the second and third.
/// </summary>
sealed record Colours(Color Main, Color Accent, Color Wood, Color Wall)
{
    public const uint Oak = 0xD9A066;
    public const uint Walnut = 0x9A6442;
    public const uint Birch = 0xEBCB9B;

    public Colours(Color main, Color accent, uint wood, uint wall)
        : this(main, accent, Color.Hex(wood), Color.Hex(wall))
    {
    }

    public Color Light => Main.Lighter(0.45f);
}
