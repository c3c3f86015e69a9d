namespace Kerbside.Platform.Input;

/// <summary>The keys that anything listens to: the back key, and those of the capture tools.</summary>
public enum Key
{
    Escape,
    C,
    N,
    P,
    T,
}

/// <summary>Key presses and releases, each visible for the one frame after it arrived.</summary>
public sealed class Keyboard
{
    int arrivedDown;
    int arrivedUp;
    int down;
    int up;

    /// <summary>While set, something covers the game: the back key runs this, and the game sees no key at all.</summary>
    public Action? BackKeyOwner { get; set; }

    public void Press(Key key) => arrivedDown |= Bit(key);

    public void Release(Key key) => arrivedUp |= Bit(key);

    public bool WentDown(Key key) => (down & Bit(key)) != 0;

    public bool WentUp(Key key) => (up & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (down, up, arrivedDown, arrivedUp) = (arrivedDown, arrivedUp, 0, 0);
        if (BackKeyOwner is { } owner)
        {
            var wentBack = WentUp(Key.Escape);
            (down, up) = (0, 0);
            Log.Guard(wentBack ? owner : null);
        }
    }

    static int Bit(Key key) => 1 << (int)key;
}
