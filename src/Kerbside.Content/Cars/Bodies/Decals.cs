namespace Kerbside.Content.Cars.Bodies;

/// <summary>Flat markings that face up. A higher layer is painted over a lower one.</summary>
static class Decals
{
    /// <summary>A stripe along a panel, and its mirror image if it is off the centre line.</summary>
    public static void Stripe(MeshBuilder mesh, Panel panel, float across, float width, Color color, int layer = 1)
    {
        foreach (var side in (float[])(across == 0 ? [0] : [across, -across]))
        {
            mesh.Tile(panel.At(side, 0.5f, Coachwork.Film * layer), new Vector2(width, panel.Length), color);
        }
    }

    /// <summary>A five-pointed star with one point towards +z.</summary>
    public static void Star(MeshBuilder mesh, Vector3 centre, float radius, Color color)
    {
        const int Corners = 10;
        Vector3 Corner(int i) =>
            centre + Maths.Euler(0, 360f * i / Corners, 0).Turn(Vector3.UnitZ) * radius * (i % 2 == 0 ? 1 : 0.45f);
        for (var i = 0; i < Corners; i += 2)
        {
            mesh.Face(Vector3.UnitY, color, centre, Corner(i - 1), Corner(i), Corner(i + 1));
        }
    }
}
