namespace Kerbside.Content.Flow;

/// <summary>The arrows and hands that float over the car park.</summary>
static class Markers
{
    static readonly Material OverEverything = new() { IsOnTop = true, IsUnlit = true };

    static readonly Lazy<Mesh> HintArrow = Mesh.Lazy(mesh =>
    {
        Arrow(mesh, shaft: 0.72f, head: 1.62f, tail: -1.72f, neck: 0, tip: 2.12f, Palette.Ink);
        Arrow(mesh, shaft: 0.5f, head: 1.14f, tail: -1.5f, neck: 0.22f, tip: 1.76f, Palette.Yellow);
    });

    // Which way to swipe is the hand's to show. This marks the car, and the line it drives along.
    static readonly Lazy<Mesh> AxisArrow = Mesh.Lazy(mesh =>
    {
        foreach (var (colour, rim) in new[] { (Palette.Ink, 0.12f), (Palette.White, 0) })
        {
            for (var heading = 0; heading < 360; heading += 180)
            {
                using var turned = mesh.At(0, 1.9f, 0, heading);
                Arrow(
                    mesh,
                    shaft: 0.16f + rim,
                    head: 0.55f + 2.3f * rim,
                    tail: 0,
                    neck: 0.95f - rim,
                    tip: 1.7f + 1.7f * rim,
                    colour);
            }
        }
    });

    public static HintController Hint()
    {
        var artwork = MeshRenderer.NodeFor("Arrow", HintArrow, OverEverything).Hidden();
        return new Node("Hint").With(artwork).Attach(new HintController { artwork = artwork });
    }

    public static Node TutorialArrow() => MeshRenderer.NodeFor("TutorialArrow", AxisArrow, OverEverything).Hidden();

    /// <summary>A hand that bobs above its node and points down at it.</summary>
    public static HandPointerController Hand()
    {
        const float Bob = 70;
        var hand = HandPicture(side: 340);
        hand.LocalEulerAngles = new Vector3(0, 0, 180);
        var bobbing = new AnimationClip(
            "Bob", 0.9f, t => hand.Offset = Vector2.UnitY * Bob * MathF.Sin(t * MathF.PI), Loops: true);
        return new Node("HandPointer").Hidden()
            .With(FacingBack("Hand").With(hand))
            .With(new Animator(bobbing) { DefaultState = bobbing.Name })
            .Attach(new HandPointerController());
    }

    /// <summary>A hand whose position is its fingertip.</summary>
    public static Image HandPicture(float side) => new Image(Icons.Hand) { Pivot = new Vector2(0.39f, 0.95f) }.Sized(side);

    /// <summary>A canvas for a node that looks at the camera, and is therefore seen from the front.</summary>
    public static WorldCanvas FacingBack(string name) => new(name) { IsOnTop = true, LocalEulerAngles = new Vector3(0, 180, 0) };

    static void Arrow(MeshBuilder mesh, float shaft, float head, float tail, float neck, float tip, Color colour)
    {
        mesh.Tile(new Vector3(0, 0, (tail + neck) / 2), new Vector2(2 * shaft, neck - tail), colour);
        mesh.Face(Vector3.UnitY, colour, new(-head, 0, neck), new(0, 0, tip), new(head, 0, neck));
    }
}
