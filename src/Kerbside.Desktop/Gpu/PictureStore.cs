/*
 * Finds or makes the texture for each quad, keyed by its content and pixel size, in one cache for
 * sprites and one for texts. Vector sprites and labels are rasterised on the CPU and uploaded,
 * while models are drawn by the mesh painter on a shared multisampled easel and resolved into
 * their picture. Making a picture can therefore change the bound framebuffer, so For has to run
 * before the frame's own target is bound. EndFrame closes each frame for the caches and renews the
 * time allowed for models.
 */
using System.Diagnostics;
using Kerbside.Desktop.Raster;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>Turns sprites and texts into pictures at their real pixel size, once, and keeps them while they are in use.</summary>
sealed class PictureStore(GL gl, MeshPainter meshPainter, TextRasteriser lettering)
{
    const long SpriteBudgetBytes = 20 << 20;
    const long TextBudgetBytes = 6 << 20;
    const int LargestSide = 4096;

    static readonly TimeSpan ModelTimePerFrame = TimeSpan.FromMilliseconds(6);

    readonly GpuCache<(Sprite, int, int), Picture> sprites = new(SpriteBudgetBytes);
    readonly GpuCache<TextRequest, Picture> texts = new(TextBudgetBytes);
    /// <summary>
    /// One opaque white pixel, so a quad without a vector or model sprite shows its plain tint.
    /// </summary>
    readonly Picture white = new(gl, new Bitmap(1, 1, [255, 255, 255, 255]));
    readonly MultisampleTarget easel = new(gl);
    readonly DrawList modelList = new();
    /// <summary>
    /// Time spent on model pictures since the last EndFrame, animated ones included.
    /// </summary>
    TimeSpan modelTime;

    /// <summary>When false, a screenful of new model pictures arrives over several frames instead of holding one up.</summary>
    public bool IsPatient { get; set; }

    /// <summary>The picture for a quad, or null when it has to wait for a later frame.</summary>
    public Picture? For(in QuadDraw quad, float pixelsPerUnit, bool isInWorld)
    {
        if (quad.Label is { } label)
        {
            var request = Request(label, pixelsPerUnit);
            return texts.Find(request) ?? texts.Add(request, Finish(Letter(request), isInWorld));
        }

        // A panel is rasterised at its own size, whatever the quad's area, because QuadBatch
        // stretches its middle. Panels of different sizes can thus share one picture.
        var size = ((quad.Sprite as VectorSprite)?.PanelSize ?? quad.Area.Size) * pixelsPerUnit;
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        return quad.Sprite switch
        {
            VectorSprite vector => sprites.Find((vector, width, height))
                ?? sprites.Add(
                    (vector, width, height), Finish(new(gl, SvgRasteriser.Draw(vector.Markup, width, height)), isInWorld)),
            ModelSprite model => Portrait(model, width, height),
            _ => white,
        };
    }

    public void EndFrame()
    {
        sprites.EndFrame();
        texts.EndFrame();
        modelTime = default;
    }

    /// <summary>
    /// The box is rounded to whole pixels, so widths of 99.8 and 100.2 give the same key. The least
    /// font size is capped at the font size, so 20 against 16 becomes 16.
    /// </summary>
    public static TextRequest Request(Label label, float pixelsPerUnit) => new(
        label.Text,
        label.Language ?? World.Current.Get<Translations>().ShownLanguage,
        MathF.Round(label.Size.X * pixelsPerUnit),
        MathF.Round(label.Size.Y * pixelsPerUnit),
        label.FontSize * pixelsPerUnit,
        MathF.Min(label.FontSize, label.LeastFontSize) * pixelsPerUnit,
        (int)label.ShownAlignment / 2f,
        label.Wraps,
        label.OutlineWidth * pixelsPerUnit,
        label.OutlineColor.Rgba);

    /// <summary>
    /// A length of 0.3 rounds to 0 and is raised to 1, since a picture needs at least one pixel;
    /// 5000 is cut to 4096.
    /// </summary>
    static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    static Picture Finish(Picture picture, bool isInWorld)
    {
        if (isInWorld)
        {
            picture.AddMipmaps();
        }

        return picture;
    }

    Picture Letter(TextRequest request)
    {
        var text = lettering.Draw(request);
        return new Picture(gl, text.Bitmap) { Inset = new Vector2(text.Left, text.Top) };
    }

    Picture? Portrait(ModelSprite sprite, int width, int height)
    {
        var picture = sprites.Find((sprite, width, height));
        // A missing picture is put off, as null, once the frame's time is spent, unless the store
        // is patient. An existing one is returned as it is, unless it is animated and must be
        // redrawn. The time is checked before the work, so after 5 ms another model may still
        // start and overrun the 6.
        if (picture is null ? !IsPatient && modelTime > ModelTimePerFrame : !sprite.IsAnimated)
        {
            return picture;
        }

        var start = Stopwatch.GetTimestamp();
        picture ??= sprites.Add((sprite, width, height), new Picture(gl, width, height));
        // Read before easel.Begin, because the first read binds the picture's framebuffer and
        // would take the drawing away from the easel.
        var target = picture.Framebuffer;
        modelList.Collect(sprite, (float)width / height);
        easel.Begin(width, height, Color.Clear);
        meshPainter.DrawInDepth(modelList);
        easel.ResolveInto(target, picture.Whole);
        modelTime += Stopwatch.GetElapsedTime(start);
        return picture;
    }
}
