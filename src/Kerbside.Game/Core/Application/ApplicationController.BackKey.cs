namespace Kerbside.Game.Core.Application;

// A back-key stack of the application's own. The game's screens use PressBackKeyController instead.
public sealed partial class ApplicationController
{
    const float BackKeyRest = 0.2f;

    readonly List<Action> onKeyBackClicked = [];

    /// <summary>Whether the back key is taken now; nothing outside reads it.</summary>
    public bool canPressButtonEscape { get; private set; } = true;

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public void RegisterBackKeyCallback(Action _onKeyBackClicked) => onKeyBackClicked.Add(_onKeyBackClicked);

    public void RemoveBackKeyCallback(Action callBack) => onKeyBackClicked.Remove(callBack);

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public void ClearAllCallback() => onKeyBackClicked.Clear();

    IEnumerable<Wait> DoActionCheckPressBackKey()
    {
        while (true)
        {
            yield return Wait.Until(() => onKeyBackClicked.Count > 0 && World.Current.Keyboard.WentUp(Key.Escape));
            canPressButtonEscape = false;
            var newest = onKeyBackClicked[^1];
            try
            {
                newest();
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
                RemoveBackKeyCallback(newest);
            }

            yield return Wait.RealSeconds(BackKeyRest);
            canPressButtonEscape = true;
        }
    }
}
