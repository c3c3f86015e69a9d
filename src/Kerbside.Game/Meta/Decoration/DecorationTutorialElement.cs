/*
 * Guides the player with hints whose progress is saved as keys in DataManager. Enabling the
 * component hides the hints and starts a routine that waits for the preconditions; a press saves
 * the step's key and hides them again.
 */
namespace Kerbside.Game.Meta.Decoration;

/// <summary>
/// A step of the rooms' tutorial. Its hints show once the steps before it are done, until its widget is pressed.
/// </summary>
public sealed class DecorationTutorialElement : Component, IPointerHandler
{
    public const string ClickStore = "ClickStore";
    public const string ClickSlot = "ClickSlot";

    public string myKey = "";
    public List<string> preconditionsTutorialKey = [];
    public List<Node> hintElements = [];

    public static bool IsDone(string key) => DataManager.Instance.didShowTutorialDecorationKeys.Contains(key);

    /// <summary>
    /// With no preconditions this is true at once, as a first step needs.
    /// </summary>
    public bool CheckPrecondition() => preconditionsTutorialKey.All(IsDone);

    public void OnPointerUp(Vector2 position) => OnDoneThisMission();

    public void OnDoneThisMission()
    {
        // Repeated presses must not add the key to the saved list twice.
        if (!IsDone(myKey))
        {
            DataManager.Instance.didShowTutorialDecorationKeys.Add(myKey);
        }

        ShowHints(false);
    }

    public void DestroyHints()
    {
        hintElements.ForEach(hint => hint.Destroy());
        // Emptied so that a later ShowHints does not touch destroyed nodes.
        hintElements.Clear();
    }

    protected override void OnEnable()
    {
        ShowHints(false);
        Run(ShowHintsWhenDue());
    }

    IEnumerable<Wait> ShowHintsWhenDue()
    {
        yield return Wait.Until(CheckPrecondition);
        // The widget may have been pressed before its turn came, and then the hints stay hidden.
        ShowHints(!IsDone(myKey));
        yield return Wait.EndOfFrame;
        if (IsDone(myKey))
        {
            DestroyHints();
        }
    }

    void ShowHints(bool shown) => hintElements.ForEach(hint => hint.Active = shown);
}
