/*
 * Checks that the fonts shipped with the desktop version can draw every text in ShownTexts, each
 * in its own language, and that every font file has its licence in the same folder.
 */
using Kerbside.Desktop.Raster;
using Kerbside.Dev.Fonts;

namespace Kerbside.Tests.Desktop;

public class CarriedFontsTests
{
    [Fact]
    public void The_carried_fonts_have_every_glyph_of_the_tables_the_language_names_and_the_digits()
    {
        using var rasteriser = new TextRasteriser();

        var lacking = ShownTexts.All().Where(shown => rasteriser.LacksGlyphs(shown.Text, shown.Language))
            .Select(shown => $"{shown.Language}: {shown.Text}").Distinct().ToList();

        // The message stops at twenty texts, since one missing glyph can affect many.
        Assert.True(lacking.Count == 0, $"Run ./dev fonts: these texts lack glyphs\n{string.Join('\n', lacking.Take(20))}");
    }

    [Fact]
    public void Each_carried_font_has_its_licence_beside_it()
    {
        foreach (var file in CarriedFonts.Files.Values)
        {
            Assert.True(Assets.Exists(Path.Combine(CarriedFonts.Folder, FontsCommand.LicenceOf(file))), file);
        }
    }
}
