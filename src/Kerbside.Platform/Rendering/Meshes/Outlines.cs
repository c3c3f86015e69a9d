/*
 * Cuts a simple outline into triangles of corner indices, as the flat faces of an extruded shape
 * need. Triangulate multiplies its cross products by the sign from Winding, so one ear test serves
 * outlines that run either way.
 */
namespace Kerbside.Platform.Rendering.Meshes;

/// <summary>Flat outlines that do not cross themselves.</summary>
static class Outlines
{
    /// <summary>1 for an outline that runs anticlockwise, otherwise -1.</summary>
    public static int Winding(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0 ? 1 : -1;

    /// <summary>Cuts an outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var turn = Winding(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes the test, the default of 0 is cut. Each pass thus removes one
            // corner, and n corners give n - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // The comparisons include 0, so another corner lying on the candidate's edge also blocks
        // it.
        bool IsEar((int A, int B, int C) ear) => Side(ear.A, ear.B, ear.C) > 0 && !left.Any(other =>
            other != ear.A && other != ear.B && other != ear.C
            && Side(ear.A, ear.B, other) >= 0 && Side(ear.B, ear.C, other) >= 0 && Side(ear.C, ear.A, other) >= 0);

        float Side(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) * turn;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
