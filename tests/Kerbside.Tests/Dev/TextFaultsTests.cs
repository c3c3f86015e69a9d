/*
 * Checks the faults that TextFaults.Of finds in labels. Each test builds a label, alone or among
 * other widgets, and Faults passes it on together with a function from Letter that draws its text
 * with the rasteriser. What is judged is therefore the text as drawn, not just the label's box.
 * The rasteriser is made for each test case and disposed of after it.
 */
using Kerbside.Desktop.Raster;
using Kerbside.Dev.Shots;
using Kerbside.Tests.Platform;

namespace Kerbside.Tests.Dev;

public sealed class TextFaultsTests : IDisposable
{
    readonly TextRasteriser rasteriser = new();

    public void Dispose() => rasteriser.Dispose();

    /// <summary>
    /// A null means no fault at all, and SingleOrDefault throws if there is more than one. The
    /// second row shows Latin names let through in Russian, and the third a language that is itself
    /// written in Latin letters.
    /// </summary>
    [Theory]
    [InlineData("ru", "Собрать Box", "has the Latin \"Box\" in ru")]
    [InlineData("ru", "VIP-машина Kerbside", null)]
    [InlineData("de", "Einsammeln", null)]
    [InlineData("ja", "報酬：OK", "has the Latin \"OK\" in ja")]
    public void Latin_words_other_than_names_are_found_in_a_language_of_another_script(string language, string text, string? fault) =>
        Assert.Equal(fault, Faults(new Label(text).Sized(700, 60), language).SingleOrDefault());

    /// <summary>
    /// The same label is tried as the caption of a button and as a label named "Title" under a
    /// "Header", so both the name and the parent have to be kept.
    /// </summary>
    [Theory]
    [InlineData("Play", false, 0)]
    [InlineData("Play the next level now", false, 1)]
    [InlineData("Play the next level now", true, 1)]
    public void A_button_s_caption_or_a_title_that_wraps_is_found(string text, bool isTitle, int faults)
    {
        var label = new Label(text) { FontSize = 40 }.Sized(200, 100);
        Widget parent = isTitle ? new Widget("Header") : new Button("Go");
        parent.Sized(200, 100).With(isTitle ? label.Named("Title") : label);

        // Only the faults about wrapping are counted, so others that the label may have do not
        // disturb the result.
        Assert.Equal(faults, Faults(label, "en").Count(fault => fault.Contains("wraps")));
    }

    /// <summary>
    /// The label's box is the same in both rows, so only the width of the drawn letters decides.
    /// The first white image fills the row behind the text and must not count as a neighbour.
    /// </summary>
    [Theory]
    [InlineData("OK", false)]
    [InlineData("Collect them all now", true)]
    public void A_text_that_grows_into_its_neighbour_is_found_and_one_on_a_backdrop_is_not(string text, bool meets)
    {
        var label = new Label(text) { FontSize = 40, Wraps = false }.Sized(500, 60);
        var world = new BareWorld();
        world.Add(new Canvas("Screen").With(new Widget("Row").Sized(600, 100)
            .With(Image.Solid(Color.White).Sized(600, 100), label, Image.Solid(Color.White).Sized(60).At(200, 0))));
        world.Step();

        Assert.Equal(meets, Faults(label, "en").Any(fault => fault.StartsWith("runs into")));
    }

    /// <summary>
    /// The cover comes after the label in the row and has the same size either way, so only its
    /// kind, button or picture, makes the difference.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_text_under_a_button_drawn_over_all_of_it_is_found_and_one_under_a_frame_is_not(bool isPicture, bool meets)
    {
        var label = new Label("OK") { FontSize = 40, Wraps = false }.Sized(500, 60);
        Widget cover = isPicture ? Image.Solid(Color.White).Sized(600, 100) : new Button("Cover").Sized(600, 100);
        var world = new BareWorld();
        world.Add(new Canvas("Screen").With(new Widget("Row").Sized(600, 100).With(label, cover)));
        world.Step();

        Assert.Equal(meets, Faults(label, "en").Any(fault => fault.StartsWith("runs into")));
    }

    List<string> Faults(Label label, string language) => [.. TextFaults.Of(label, Letter(language), language)];

    /// <summary>
    /// The text is drawn at the label's own size, font size and wrapping, so that the drawing
    /// breaks and spreads as the label would.
    /// </summary>
    Func<Label, RasterText> Letter(string language) => label => rasteriser.Draw(new TextRequest(
        label.Text, language, label.Size.X, label.Size.Y, label.FontSize, 32, 0.5f, label.Wraps, 0, 0));
}
