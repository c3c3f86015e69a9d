namespace Kerbside.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets that covers the screen. Canvases of a higher order lie over those of a lower. While
/// the language is read from right to left, the whole tree is laid out in mirror image, and it turns the moment the
/// language changes.
/// </summary>
public sealed class Canvas : Widget
{
    readonly int order;
    Translations? language;
    bool isRightToLeft;

    public Canvas(string name, int order = 0) : base(name)
    {
        this.order = order;
        Pivot = Anchor.BottomLeft;
        Size = Screen.Size;
    }

    private protected override bool IsWithinMirrored => isRightToLeft;

    internal void DrawOnScreen(DrawList list) => base.Draw(list, new DrawState(Color.White, Screen.Area, list.ScreenQuads));

    // The walk of the scene passes canvases by: they are drawn afterwards, in their order.
    internal override void Draw(DrawList list, in DrawState state)
    {
    }

    private protected override void OnLifeChanged()
    {
        var canvases = World.Current.Canvases;
        canvases.Remove(this);
        language?.Changed -= FollowLanguage;
        language = null;
        if (IsLive)
        {
            canvases.Insert(canvases.Count(other => other.order <= order), this);
            language = World.Current.Find<Translations>();
            language?.Changed += FollowLanguage;
            FollowLanguage();
        }
    }

    void FollowLanguage()
    {
        var wasRightToLeft = isRightToLeft;
        isRightToLeft = language?.IsRightToLeft ?? false;
        if (isRightToLeft != wasRightToLeft)
        {
            Moved();
        }
    }
}
