/*
 * Builds a pole with a turning head, and wires six lamps and two turning clips to the component
 * that uses them. The lamps are children of the head, so both clips carry them round by setting
 * only the head's yaw. Each socket holds a coloured lamp and a dark one, which starts hidden.
 */
using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery.Props;

static class TrafficLightModel
{
    const float PoleHeight = 2.4f;
    const float LampSpacing = 0.78f;

    public static Node Build(SceneryTheme theme)
    {
        var prop = PropParts.Tappable("Traffic light", new(0, 2.5f, 0), new(2, 5, 2));
        prop.AddPart(theme, "Light pole", default, mesh =>
            mesh.Lathe(default, [new(0.4f, 0), new(0.16f, 0.4f), new(0.13f, PoleHeight)], Palette.Ink, sides: 8));
        var head = prop.AddPart(theme, "Light head", new(0, PoleHeight, 0), mesh =>
        {
            mesh.RoundedBox(new(0, 1.3f, 0), new(1.15f, 2.7f, 0.8f), 0.2f, theme.Ground.Accent);
            using var front = mesh.Front(0.8f);
            mesh.Panel(0, 0.15f, 0.8f, 2.3f, Palette.Ink);
        });

        Vector3 Socket(int row) => new(0, 0.52f + row * LampSpacing, -0.4f);
        // The theme keeps one mesh per name, so each colour needs a name of its own. The dark
        // lamps can share one, because the row moves the node and not the mesh.
        Node Lamp(string name, int row, Color color) => head.AddPart(theme, name, Socket(row), mesh =>
        {
            using var glow = mesh.Glowing();
            mesh.Roundel(0, 0, 0.33f, color, layer: 2);
        });
        Node DarkLamp(int row) => Lamp("Dark lamp", row, Palette.Road).Hidden();
        AnimationClip Turning(string name, float seconds, Func<float, float> yaw) =>
            new(name, seconds, t => head.LocalEulerAngles = new Vector3(0, yaw(t), 0));

        // Both clips end facing forward: the wobble dies away to 0, and 720 degrees is two whole
        // turns.
        return prop
            .With(new Animator(
                Turning(TrafficLight.slightRotationTriggerId, 1.6f, t => 30 * PropParts.Wobble(t, swings: 3)),
                Turning(TrafficLight.tapRotationTriggerId, 1.8f, t => 720 * Ease.BackOut.At(t))))
            .With(new TrafficLight
            {
                topColoredLight = Lamp("Red lamp", 2, Palette.Red),
                middleColoredLight = Lamp("Amber lamp", 1, Palette.Yellow),
                bottomColoredLight = Lamp("Green lamp", 0, Palette.Green),
                topGrayLight = DarkLamp(2),
                middleGrayLight = DarkLamp(1),
                bottomGrayLight = DarkLamp(0),
            });
    }
}
