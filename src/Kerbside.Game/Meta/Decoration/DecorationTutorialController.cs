namespace Kerbside.Game.Meta.Decoration;

/// <summary>Holds tutorial steps together for a designer. The steps run themselves.</summary>
internal sealed class DecorationTutorialController : Component
{
    /// <summary>Designer data; nothing reads it now.</summary>
    public List<DecorationTutorialElement> tutorialElements = [];
}
