namespace Kerbside.Game.Board.Scenery.Props;

/// <summary>A piece of scenery that answers a tap with a little animation.</summary>
public interface EnvironmentProp
{
    void Tap();
}
