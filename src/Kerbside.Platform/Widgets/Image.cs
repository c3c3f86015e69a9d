namespace Kerbside.Platform.Widgets;

/// <summary>
/// Shows a sprite, as large as fits without distortion. Without a sprite it shows nothing, unless it is <see cref="Solid"/>.
/// A sprite that points along the line of reading is turned over in a mirrored layout.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    bool isSolid;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the rectangle even if that distorts the picture. Panels always fill it.</summary>
    public bool Stretches { get; init; }

    /// <summary>A rectangle of plain colour.</summary>
    public static Image Solid(Color color) => new() { Color = color, isSolid = true };

    private protected override void DrawOwn(in DrawState state)
    {
        var area = Area;
        if ((Sprite is null && !isSolid) || area.Size.X <= 0 || area.Size.Y <= 0)
        {
            return;
        }

        if (Sprite is VectorSprite { PanelSize: null, Aspect: var aspect } && !Stretches)
        {
            var height = MathF.Min(area.Size.Y, area.Size.X / aspect);
            area = Rect.Around(area.Centre, new Vector2(height * aspect, height));
        }

        var sprite = Sprite is VectorSprite { PointsAlongReading: true } pointing && IsMirrored ? pointing.Mirrored : Sprite;
        state.Quads.Add(new QuadDraw(sprite, null, area, WorldMatrix, state.Tint * Color, state.Clip));
    }
}
