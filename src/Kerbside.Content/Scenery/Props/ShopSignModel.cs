/*
 * Builds a tappable prop whose single moving part is the board, and attaches the clip that drops
 * it. Build places the board at the nail and gives Fall to the animator. Fall derives the whole
 * pose from progress alone, so no state is kept between frames.
 */
using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery.Props;

/// <summary>The café's sign. It hangs by its left nail for a moment, and then drops to the pavement.</summary>
static class ShopSignModel
{
    const float Width = 3.4f;
    const float Height = 1.6f;
    const float SwingShare = 0.6f;
    const float HangingAngle = -50;

    static readonly Vector3 Nail = new(-Width / 2, 5.7f, -0.3f);
    static readonly Vector3 Landing = new(-Width / 2, 0.3f, -1.6f);

    /// <summary>Stands at the foot of the shop's front wall.</summary>
    public static Node Build(SceneryTheme theme)
    {
        // The box belongs to the prop and not to the board, so it stays put when the board falls.
        var prop = PropParts.Tappable("Building sign", Nail + new Vector3(Width, -Height, 0) / 2, new(Width + 1, Height + 1, 1));
        var board = prop.AddPart(theme, "Shop sign", Nail, mesh => Board(mesh, theme.Ground.Accent));
        return prop
            .With(new Animator(new AnimationClip(BuildingSign.hasFallenTriggerId, 1.8f, t => Fall(board, t))))
            .With(new BuildingSign());
    }

    static void Fall(Node board, float progress)
    {
        var swing = Ease.ElasticOut.At(MathF.Min(1, progress / SwingShare));
        // Stays 0 until the swing's share is spent, then runs to 1: progress 0.8 gives 0.2 / 0.4 =
        // 0.5.
        var drop = MathF.Max(0, progress - SwingShare) / (1 - SwingShare);
        var outward = Ease.QuartOut.At(drop);
        var height = float.Lerp(Nail.Y, Landing.Y, Ease.BounceOut.At(drop));
        board.LocalPosition = Vector3.Lerp(Nail, Landing, outward) with { Y = height };
        board.LocalEulerAngles = new Vector3(90 * outward, -8 * outward, HangingAngle * swing * (1 - outward));
    }

    static void Board(MeshBuilder mesh, Color rim)
    {
        // Puts the board's top left corner on the mesh's origin, so that turning the node pivots
        // it on the nail.
        using var fromNail = mesh.At(Width / 2, -Height / 2, 0);
        mesh.RoundedBox(default, new(Width, Height, 0.3f), 0.14f, rim);
        using var face = mesh.Front(0.3f);
        mesh.Panel(0, 0.18f - Height / 2, Width - 0.36f, Height - 0.36f, Palette.Paper);

        // A cup on its saucer, and two lines of writing.
        mesh.Roundel(-0.48f, 0.08f, 0.24f, Palette.Red, layer: 2);
        mesh.Roundel(-0.48f, 0.08f, 0.12f, Palette.Paper, layer: 3);
        // The higher layer hides the left of the ring, which leaves the rest as the cup's handle.
        mesh.Panel(-0.92f, -0.3f, 0.7f, 0.7f, Palette.Red, layer: 4);
        mesh.Panel(-0.88f, -0.46f, 1.05f, 0.12f, Palette.Ink, layer: 2);
        mesh.Panel(0.65f, 0.08f, 1.35f, 0.24f, Palette.Ink, layer: 2);
        mesh.Panel(0.47f, -0.34f, 1, 0.2f, Palette.Road, layer: 2);
    }
}
