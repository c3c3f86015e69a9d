namespace Kerbside.Game.Board.Scenery.Props;

/// <summary>A shop sign that comes loose at the first tap, and stays that way.</summary>
public sealed class BuildingSign : Component, EnvironmentProp
{
    public const string hasFallenTriggerId = "Has Fallen Trigger";

    bool hasFallen;

    public void Tap()
    {
        if (!hasFallen)
        {
            hasFallen = true;
            Node.Get<Animator>().SetTrigger(hasFallenTriggerId);
        }
    }
}
