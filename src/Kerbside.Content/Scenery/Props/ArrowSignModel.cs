/*
 * Builds a signpost whose three arrows are separate parts, so that each can turn about its own
 * point on the post while the post stays still. The animator's clips are named after the trigger
 * ids of the sign component, which is attached to the same prop. A clip whose name differs from
 * its id could not be found by it.
 */
using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery.Props;

static class ArrowSignModel
{
    const float Askew = -18;
    const float Dangling = -55;

    /// <summary>
    /// The origin lies within the shaft, not at its end, so an arrow turns about the post.
    /// </summary>
    static readonly Vector2[] ArrowOutline =
        [new(-0.7f, -0.3f), new(0.95f, -0.3f), new(1.4f, 0), new(0.95f, 0.3f), new(-0.7f, 0.3f)];

    public static Node Build(SceneryTheme theme)
    {
        var prop = PropParts.Tappable("Arrow sign", new(0, 2.2f, 0), new(3, 4.4f, 2));
        prop.AddPart(theme, "Signpost", default, mesh =>
        {
            mesh.Lathe(default, [new(0.34f, 0), new(0.13f, 0.35f), new(0.11f, 4.2f)], Palette.Ink, sides: 8);
            mesh.Sphere(new(0, 4.3f, 0), 0.22f, theme.Ground.Accent, sides: 6);
        });
        var top = prop.AddPart(theme, "Top arrow", new(0, 3.7f, 0), mesh => Arrow(mesh, Palette.Red, facing: 1));
        var middle = prop.AddPart(theme, "Middle arrow", new(0, 2.9f, 0), mesh => Arrow(mesh, Palette.Blue, facing: -1));
        var bottom = prop.AddPart(theme, "Bottom arrow", new(0, 2.1f, 0), mesh => Arrow(mesh, Palette.Orange, facing: 1));

        // Four taps tell a little story: the top arrow slips, slips further, spins, and is put right.
        AnimationClip Tilting(string name, float seconds, float from, float to, Ease ease) =>
            new(name, seconds, t => top.LocalEulerAngles = new Vector3(0, 0, float.Lerp(from, to, ease.At(t))));

        // Each tilt starts at the angle where the one before it ended, so the arrow does not jump:
        // 0, -18, -55, then -810. That last is -90 after two full turns, which is why the fourth
        // clip can start from -90.
        return prop
            .With(new Animator(
                Stirring(ArrowSign.bottomArrowTriggerId, bottom),
                Stirring(ArrowSign.middleArrowTriggerId, middle),
                Tilting(ArrowSign.topArrowFirstTriggerId, 0.7f, 0, Askew, Ease.BounceOut),
                Tilting(ArrowSign.topArrowSecondTriggerId, 0.9f, Askew, Dangling, Ease.BounceOut),
                Tilting(ArrowSign.topArrowThirdTriggerId, 1.6f, Dangling, -90 - 720, Ease.BackOut),
                Tilting(ArrowSign.topArrowFourthTriggerId, 1.2f, -90, 0, Ease.ElasticOut)))
            .With(new ArrowSign());
    }

    /// <summary>
    /// Sets the angle outright instead of adding to it, so repeated taps do not build up a turn.
    /// </summary>
    static AnimationClip Stirring(string name, Node arrow) =>
        new(name, 1.5f, t => arrow.LocalEulerAngles = new Vector3(0, 25 * PropParts.Wobble(t, swings: 4), 0));

    static void Arrow(MeshBuilder mesh, Color color, int facing)
    {
        // A facing of -1 mirrors the arrow along x, so one outline serves both directions.
        using var beforePost = mesh.At(new Vector3(0, 0, -0.2f), scale: new Vector3(facing, 1, 1));
        mesh.Extrude(default, ArrowOutline, 0.14f, color);
        // Layer 3 puts the stripe 0.12 out, clear of the board's front face at 0.07; on layer 1,
        // at 0.04, it would be buried.
        mesh.Panel(0.2f, -0.07f, 1.3f, 0.14f, Palette.White, layer: 3);
    }
}
