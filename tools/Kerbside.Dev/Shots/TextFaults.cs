using System.Text.RegularExpressions;
using Kerbside.Content.Events;
using Kerbside.Desktop.Raster;

namespace Kerbside.Dev.Shots;

/// <summary>
/// What a reader would stumble on in a text that fits its box: English left in a language of another script, ink that
/// runs into a neighbouring widget, and a button's text that wraps.
/// </summary>
public static partial class TextFaults
{
    /// <summary>The name of the one line at the head of a page or a dialog.</summary>
    const string TitleName = "Title";

    /// <summary>How far ink may reach into a neighbour, in screen units, before the two meet.</summary>
    const float Slack = 3;

    /// <summary>The languages whose own script has no Latin letters.</summary>
    static readonly string[] OtherScripts = ["ar", "ja", "ko", "ru", "th", "zh", "zh-CN"];

    /// <summary>Names that every language writes as they are: the game's, the VIP car's letters, and the rivals'.</summary>
    static readonly HashSet<string> Names = ["Kerbside", "VIP", .. Rivals.All.Select(rival => rival.name)];

    /// <param name="letter">Letters a label at one pixel to a unit.</param>
    public static IEnumerable<string> Of(Label label, Func<Label, RasterText> letter, string language)
    {
        var proof = letter(label);
        if (OtherScripts.Contains(language) && label.Language is null
            && LatinWord().Matches(label.Text).FirstOrDefault(word => !Names.Contains(word.Value)) is { } latin)
        {
            yield return $"has the Latin \"{latin.Value}\" in {language}";
        }

        if ((label.Parent is Button || label.Name == TitleName) && proof.LineCount > 1)
        {
            yield return $"wraps onto {proof.LineCount} lines in a {(label.Parent is Button ? "button" : "title")}";
        }

        // A number over the corner of its icon, and a text over a bar that fills under it, are laid out to overlap. Texts
        // in the scenery are seen at a slant, where screen rectangles do not hold.
        if (label.Parent is Widget parent and not Slider && !Number().IsMatch(label.Text) && !IsInScenery(label)
            && Ink(label, proof) is var ink)
        {
            var met = parent.Children.OfType<Widget>().FirstOrDefault(sibling => sibling != label && Meets(ink, label, sibling, letter));
            if (met is not null)
            {
                yield return $"runs into the {met.GetType().Name.ToLowerInvariant()} {met}";
            }
        }
    }

    static bool IsInScenery(Node? node) => node is not null && (node is WorldCanvas || IsInScenery(node.Parent));

    /// <summary>Where the letters are on the screen, without their outline; the proof counts down from the box's top left.</summary>
    static Rect Ink(Label label, RasterText proof)
    {
        var box = label.ScreenArea;
        var topLeft = new Vector2(box.Min.X + proof.Left, box.Max.Y - proof.Top);
        var inked = new Rect(topLeft - new Vector2(0, proof.Bitmap.Height), topLeft + new Vector2(proof.Bitmap.Width, 0));
        var outline = new Vector2(label.OutlineWidth + 1);
        return new Rect(inked.Min + outline, inked.Max - outline);
    }

    /// <summary>
    /// A neighbour that shows something and that the text crosses the edge of, or a button or text drawn over all of
    /// it: not a backdrop behind it, nor a picture laid over it on purpose, such as a frame or the leaderboard's own row.
    /// </summary>
    static bool Meets(Rect ink, Label label, Widget sibling, Func<Label, RasterText> letter)
    {
        // The red dot is a badge laid over its button's corner.
        if (!sibling.IsLive || sibling is not (Image or Label { Text.Length: > 0 } or Button) || sibling.Name == "RedDot")
        {
            return false;
        }

        var other = sibling is Label text ? Ink(text, letter(text)) : sibling.ScreenArea;
        var shared = ink.Intersect(other);
        var order = label.Parent!.Children.ToList();
        var hides = sibling is not Image && order.IndexOf(sibling) > order.IndexOf(label);
        return shared.Size.X > Slack && shared.Size.Y > Slack && (hides || !Contains(other, ink));
    }

    static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X + Slack && outer.Min.Y <= inner.Min.Y + Slack
        && outer.Max.X >= inner.Max.X - Slack && outer.Max.Y >= inner.Max.Y - Slack;

    [GeneratedRegex(@"^[x×+]?[\d\s/:.,]+$")]
    private static partial Regex Number();

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex LatinWord();
}
