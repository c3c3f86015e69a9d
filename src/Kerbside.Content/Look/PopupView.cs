namespace Kerbside.Content.Look;

/// <summary>The widgets of a popup: a backdrop that takes every click, and the content that unfolds over it.</summary>
public class PopupView(Widget backdrop, Widget content, Label title)
{
    public Widget Backdrop => backdrop;

    public Widget Content => content;

    public Label Title => title;

    /// <summary>The close or back button, if there is one. <see cref="Bind"/> wires it.</summary>
    public Button? CloseButton { get; protected set; }

    /// <summary>Adds a close button to the top right corner.</summary>
    public PopupView Closable()
    {
        CloseButton = content.Add(Theme.CloseButton().At(Anchor.TopRight, -26, -26));
        return this;
    }

    /// <summary>
    /// Puts the popup on a hidden canvas of its own, run by <paramref name="popup"/>. Add its node to the scene.
    /// </summary>
    /// <param name="onClose">What the close button does, if not the ordinary close.</param>
    public T Bind<T>(T popup, Action? onClose = null) where T : PopupBaseController
    {
        (popup.imgBackground, popup.panelContent) = (backdrop, content);
        CloseButton?.OnClick(onClose ?? popup.OnCloseClicked);
        return ToCanvas(typeof(T).Name).Attach(popup);
    }

    /// <summary>The hidden canvas alone, for a panel that is only switched on and off.</summary>
    public Canvas ToCanvas(string name, int order = CanvasOrder.Popups)
    {
        backdrop.CatchesPointer = true;
        return new Canvas(name, order).Hidden().With(backdrop.Named("Backdrop").Filling(), content);
    }
}
