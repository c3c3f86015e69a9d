/*
 * Draws one letter tile of the word panel; the panel calls SetWord at each refresh and later reads
 * currentCount back for its analytics.
 */
namespace Kerbside.Game.Events.Words;

/// <summary>One letter of the event's word, with how many of it the player holds.</summary>
public sealed class WordEventPanelElementController : Component
{
    const float IncompleteOpacity = 0.6f;

    public required Label txtCount;
    public required Image imgIcon;
    public required IReadOnlyList<Sprite> wordSprites;
    public required (Color Picture, Color Count) heldColors;
    public required (Color Picture, Color Count) missingColors;
    public string currentWord = "";
    public int currentCount;

    public static int GetSpriteIndex(string? word) => WordController.GetSpriteIndex(word);

    public void SetWord(string word, int count, int wordCountNeed)
    {
        (currentWord, currentCount) = (word, count);
        var colors = count > 0 ? heldColors : missingColors;
        txtCount.Text = Terms.Number(count);
        txtCount.Color = colors.Count;
        imgIcon.Sprite = wordSprites[GetSpriteIndex(word)];
        // Colour and opacity have separate thresholds. With one P held of the two that "APPLE"
        // needs, the tile has the held colours but opacity 0.6; the second P makes it opaque.
        imgIcon.Color = colors.Picture.WithAlpha(count < wordCountNeed ? IncompleteOpacity : 1);
    }
}
