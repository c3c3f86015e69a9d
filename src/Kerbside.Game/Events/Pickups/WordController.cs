/*
 * Adds a letter to the drifting pickup: SetWord chooses the letter and its picture, and Collect
 * stores it when a car hits. The base class does the moving and destroys the node after Collect.
 * The pulse runs only while the component is enabled.
 */
namespace Kerbside.Game.Events.Pickups;

/// <summary>A pulsing bubble that holds one letter of the word event.</summary>
public sealed class WordController : DriftingPickup
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 1;

    public required IReadOnlyList<Sprite> alphabetSprites;
    public string currentWord = "";

    Tween? bubbleTween;
    float canvasLocalScale;

    Sprite Picture => alphabetSprites[GetSpriteIndex(currentWord)];

    /// <summary>0 to 25 for "A" to "Z", and 0 for anything else.</summary>
    public static int GetSpriteIndex(string? word) => word is [>= 'A' and <= 'Z' and var letter] ? letter - 'A' : 0;

    public void SetWord(string word)
    {
        currentWord = word;
        wordImage.Sprite = Picture;
    }

    /// <summary>
    /// Remembers the resting scale before any pulse has changed it; OnEnable relies on this.
    /// </summary>
    protected override void OnCreate() => canvasLocalScale = canvas.LocalScale.X;

    protected override void OnEnable()
    {
        // A killed pulse can stop halfway, so each new one starts again from the resting scale.
        canvas.LocalScale = new Vector3(canvasLocalScale);
        bubbleTween = canvas.TweenScale(canvasLocalScale * PulseScale, PulseSeconds).Eased(Ease.QuadIn).Looping(swingBack: true);
    }

    protected override void OnDisable() => bubbleTween?.Kill();

    protected override void Collect(Vector3 screenPoint)
    {
        DataManager.Instance.eventWordData.wordsHaving.Add(currentWord);
        GameController.instance.ShowEffectWordFlying(Picture, screenPoint, onFinished: null);
    }
}
