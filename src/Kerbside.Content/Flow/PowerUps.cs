/*
 * Describes the two help items and builds their buttons with the controller that runs them. The
 * buttons go into the slot the caller supplies, while the controller and its hidden prompt sit on
 * a separate canvas in the Tutorials layer.
 */
namespace Kerbside.Content.Flow;

/// <summary>The hint and the magnet, and their buttons.</summary>
static class PowerUps
{
    /// <summary>
    /// At 120 or more, IconButton takes the corner radius of 40. The lip is then 14 (40 × 0.36 =
    /// 14.4, rounded), which raises the picture by 7.
    /// </summary>
    const float ButtonSide = 184;

    public static IReadOnlyList<HelpItemInfo> Items { get; } =
    [
        new(HelpItemType.DestroyCar, Icons.Magnet, "UI/Magnet"),
        new(HelpItemType.Hint, Icons.Bulb, "UI/Hint"),
    ];

    public static PowerUpPannelController Build(Widget slot, UITouchHandler boardInput)
    {
        var prompt = Notes.Card("PickCarNote", Icons.Magnet, Theme.Body("UI/Pick a car"));
        // The click handlers are methods of this panel, so the buttons are made without an action
        // and wired once it exists.
        var panel = new PowerUpPannelController
        {
            uITouchHandler = boardInput,
            selectCarToDestroyPanel = prompt,
            btnHint = ItemButton("Hint", Icons.Bulb, Palette.Yellow, out var hints, out var hintPlus),
            txtHintItemCount = hints,
            hintIconPlus = hintPlus,
            btnDestroyCar = ItemButton("Magnet", Icons.Magnet, Palette.Red, out var magnets, out var magnetPlus),
            txtDestroyCarItemCount = magnets,
            destroyCarIconPlus = magnetPlus,
        };
        slot.With(
            panel.btnHint.OnClick(panel.OnClickItemHint).Docked(Anchor.Left, 10),
            panel.btnDestroyCar.OnClick(panel.OnClickItemDestroyCar).Docked(Anchor.Right, -10));
        return new Canvas("PowerUps", CanvasOrder.Tutorials).With(prompt).Attach(panel);
    }

    static Button ItemButton(string name, Sprite icon, Color color, out Label count, out Image plus) =>
        Theme.IconButton(name, icon, color: color, side: ButtonSide).With(
            Theme.Tag(Theme.Figure().As(out count), width: 104).At(Anchor.BottomRight, -30, 22),
            Theme.Picture(Icons.Plus, 68).At(Anchor.TopRight, -14, -14).As(out plus));
}
