/*
 * Draws texts and a small SVG picture and checks the resulting bitmaps. The text tests start from
 * one shared request and change only what they need, and each makes its own rasteriser and
 * disposes of it. Positions are checked within a margin, because glyph sizes differ between fonts;
 * the picture is checked pixel by pixel.
 */
using Kerbside.Desktop.Raster;

namespace Kerbside.Tests.Desktop;

public class RasterTests
{
    static readonly TextRequest Box = new("", "en", 400, 48, Size: 40, MinSize: 30, Align: 0.5f, Wrap: true, 0, 0);

    [Theory]
    [InlineData("en", "Next level")]
    [InlineData("vi", "Tiếng Việt")]
    [InlineData("ar", "المستوى 12 (VIP)")]
    [InlineData("th", "ด่านนี้ยาก 12")]
    [InlineData("ja", "次のレベル")]
    [InlineData("ko", "다음 레벨")]
    [InlineData("zh-CN", "下一关")]
    public void One_line_fits_a_tight_box_in_every_script(string language, string text)
    {
        using var rasteriser = new TextRasteriser();

        // With the smallest size equal to the full size the text cannot shrink, so it has to fit
        // at 40.
        var drawn = rasteriser.Draw(Box with { Text = text, Language = language, MinSize = Box.Size });

        Assert.False(drawn.Overflows);
        Assert.False(drawn.LacksGlyphs);
        // The ink must be centred near 200 and 24, the middle of the 400 by 48 box.
        Assert.InRange(drawn.Left + drawn.Bitmap.Width / 2, 190, 210);
        Assert.InRange(drawn.Top + drawn.Bitmap.Height / 2, 14, 34);
    }

    [Fact]
    public void What_cannot_be_shown_properly_is_reported_and_still_drawn_whole()
    {
        using var rasteriser = new TextRasteriser();

        // Forty letters without a space give no place to wrap and are too wide even at the
        // smallest size.
        var tooLong = rasteriser.Draw(Box with { Text = new string('W', 40) });

        Assert.True(tooLong.Overflows);
        Assert.InRange(tooLong.Bitmap.Width, 360, 408);
        // The last character is for private use, so no ordinary font has a glyph for it.
        Assert.True(rasteriser.Draw(Box with { Text = "a\U0010FFFD" }).LacksGlyphs);
    }

    [Theory]
    [InlineData("a\nwwwwww", true)]
    [InlineData("ب\nسسسسسس", false)]
    public void The_lines_of_a_text_at_the_left_start_where_its_script_does(string text, bool startsAtLeft)
    {
        using var rasteriser = new TextRasteriser();

        var drawn = rasteriser.Draw(Box with { Text = text, BoxHeight = 120, Align = 0 });

        // A pixel has four bytes, and rows run from the top, so this is the column of the first
        // ink in the short upper line. In a bitmap 100 wide, byte 1240 is pixel 310, in column 10.
        var firstInk = Array.FindIndex(drawn.Bitmap.Pixels, value => value > 0) / 4 % drawn.Bitmap.Width;
        Assert.InRange(drawn.Left, -5, 5);
        Assert.Equal(startsAtLeft, firstInk < drawn.Bitmap.Width / 2);
    }

    [Fact]
    public void A_picture_is_stretched_transformed_and_premultiplied()
    {
        const string Markup = """
            <svg viewBox="10 0 2 2" fill="#FF000080">
              <g transform="translate(11) scale(1 2)"><rect width="1" height=".5"/></g>
            </svg>
            """;

        // The view starts at x 10 and each unit is two pixels wide and one high. The rectangle
        // covers x 11 to 12 and y 0 to 1, which is the right half of the upper row. Red at alpha
        // 128 is stored premultiplied, as 128.
        var pixels = SvgRasteriser.Draw(Markup, 4, 2).Pixels.Chunk(4).ToArray();

        Assert.Equal([128, 0, 0, 128], pixels[3]);
        Assert.Equal([0, 0, 128, 128, 0, 0, 0, 0], pixels.Select(pixel => (int)pixel[3]));
    }
}
