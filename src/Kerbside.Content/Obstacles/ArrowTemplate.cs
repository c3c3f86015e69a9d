/*
 * Builds the redirecting arrow from two static meshes: a plate and, as its child, a glowing sign.
 * Build hangs them under a tagged node, loops a clip that slides the sign alone, and hands the
 * plate to the ObstacleController. Its collider is a trigger, which reports a car instead of
 * stopping it.
 */
using Kerbside.Content.Cars;

namespace Kerbside.Content.Obstacles;

/// <summary>A plate on the ground whose arrow beckons the way that it sends cars.</summary>
static class ArrowTemplate
{
    const float PlateHeight = 0.1f;
    const float BeckonDuration = 0.9f;

    static readonly Lazy<Mesh> Plate = Mesh.Lazy(mesh =>
    {
        var top = new Panel(PlateHeight, 0.96f, -0.96f, 0.96f);
        Shell.Block(mesh, top, 0, 0.3f, 0.03f, Paints.White);
        Shell.Patch(mesh, top.Inset(0.1f).Raised(Coachwork.Film), 0.22f, Paints.Blue.Darker(0.1f));
    });

    static readonly Lazy<Mesh> Sign = Mesh.Lazy(mesh =>
    {
        // One film above the blue patch, which lies one film above the plate, so that no two faces
        // share a height and flicker.
        const float Y = PlateHeight + 2 * Coachwork.Film;
        using var glow = mesh.Glowing();
        mesh.Face(Vector3.UnitY, Color.White, new(-0.62f, Y, 0), new(0, Y, 0.68f), new(0.62f, Y, 0));
        mesh.Tile(new Vector3(0, Y, -0.31f), new Vector2(0.48f, 0.62f), Color.White);
    });

    public static ObstacleController Build(Obstacle type)
    {
        var node = new Node(type.name) { Tag = BoardTags.RedirectingArrow };
        var plate = node.Add(MeshRenderer.NodeFor("Plate", Plate));
        var sign = plate.Add(MeshRenderer.NodeFor("Sign", Sign));
        // A full sine turn starts and ends at zero, so the loop has no jump; the sign sways 0.1
        // either way along z.
        var beckon = new AnimationClip(
            "Beckon", BeckonDuration, t => sign.LocalPosition = Vector3.UnitZ * 0.1f * MathF.Sin(t * MathF.Tau), Loops: true);
        node.Attach(new Animator(beckon) { DefaultState = beckon.Name });
        return node.Attach(new ObstacleController
        {
            isRedirectingArrow = true,
            collidablePart = plate,
            blockingCollider = node.Attach(ObstacleTemplates.Collider(type, isTrigger: true)),
        });
    }
}
