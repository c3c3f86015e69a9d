namespace Kerbside.Game.Ui;

/// <summary>The back-key stack: the newest callback answers the key, and stays until its owner removes it.</summary>
public sealed class PressBackKeyController : Component
{
    const float BlockSeconds = 0.2f;

    public bool enableCheckBackKey = true;

    readonly List<Action> onKeyBackClicked = [];

    public static PressBackKeyController instance => World.Current.Locate<PressBackKeyController>();

    public void RegisterNewCallback(Action _onKeyBackClicked) => onKeyBackClicked.Add(_onKeyBackClicked);

    /// <summary>Removes the oldest equal entry, if there is one.</summary>
    public void RemoveCurrentCallback(Action callBack) => onKeyBackClicked.Remove(callBack);

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public void ClearAllCallback() => onKeyBackClicked.Clear();

    protected override void OnCreate() => ClaimSingleInstance<PressBackKeyController>();

    protected override void OnStart() => Run(DoActionCheckPressBackKey());

    IEnumerable<Wait> DoActionCheckPressBackKey()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (enableCheckBackKey && World.Current.Keyboard.WentUp(Key.Escape) && onKeyBackClicked.Count > 0)
            {
                Answer(onKeyBackClicked[^1]);
                yield return Wait.RealSeconds(BlockSeconds);
            }
        }
    }

    void Answer(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            // Left on the stack, a broken entry would shut off every entry below it.
            Log.Error($"{World.Current.Root.Name}: {exception.StackTrace}");
            Log.Exception(exception);
            RemoveCurrentCallback(callback);
        }
    }
}
