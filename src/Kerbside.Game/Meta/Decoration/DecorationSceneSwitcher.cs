namespace Kerbside.Game.Meta.Decoration;

/// <summary>
/// Switches between the car park and the rooms, which live side by side in the scene. The rooms' camera brings its own dimmer
/// light, so a level's lighting, dark or bright, is as it was on the way back.
/// </summary>
public sealed class DecorationSceneSwitcher : Component
{
    public IReadOnlyList<Node> MainGameObjects = [];
    public IReadOnlyList<Node> DecorationGameObjects = [];
    public required DecorationPanelController decorationPanelController;

    Action? onSwitchedToGameScene;

    public void ChangeToDecorationGame(Action? onSwitchedToGameScene)
    {
        this.onSwitchedToGameScene = onSwitchedToGameScene;
        GameController.instance.firstRunPanels.Dismiss();
        SwitchCarPark(on: false);
        Switch(DecorationGameObjects, on: true);
        decorationPanelController.Show();
        decorationPanelController.onCloseClicked = ChangeToMainGame;
    }

    public void ChangeToMainGame()
    {
        Switch(DecorationGameObjects, on: false);
        SwitchCarPark(on: true);
        onSwitchedToGameScene?.Invoke();
    }

    static void Switch(IEnumerable<Node> nodes, bool on)
    {
        foreach (var node in nodes.Where(node => !node.IsDestroyed))
        {
            node.Active = on;
        }
    }

    void SwitchCarPark(bool on)
    {
        var robots = LevelObjectsSpawner.GetAllRobots().Select(robot => robot.Node);
        Switch([.. robots, LevelController.Environment.Node, .. MainGameObjects], on);

        // This stops the level's timer. Switching its node off would end its routines too.
        GameController.instance.Enabled = on;
    }
}
