namespace Kerbside.Content;

/// <summary>Builds the game's one scene and wires its parts together.</summary>
public static class GameScene
{
    public static void Build(World world, LevelDatabase? levels = null)
    {
        world.Root.Add(new Node("Game"));
    }
}
