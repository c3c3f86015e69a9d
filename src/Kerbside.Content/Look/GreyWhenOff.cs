namespace Kerbside.Content.Look;

/// <summary>
/// On a button's face: swaps it for a grey one while the button is off, so that the caption stays easy to read.
/// </summary>
sealed class GreyWhenOff(Sprite grey) : Component
{
    Sprite? lit;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var face = (Image)Node;
        lit = face.Sprite == grey ? lit : face.Sprite;
        face.Sprite = Node.Parent is Widget { Interactable: false } ? grey : lit;
    }
}
