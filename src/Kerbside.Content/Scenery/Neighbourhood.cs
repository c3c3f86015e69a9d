/*
 * Sorts the street plan's plots into square chunks per side, then builds one mesh part per chunk,
 * with each plot's model and its shadow in it. The chunks are worked out once, on first use, and
 * serve every theme.
 */
using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery;

/// <summary>Builds a block's plots. Neighbours share a mesh: few to draw, yet small enough to skip when unseen.</summary>
static class Neighbourhood
{
    const float ChunkSide = 15;
    const float ShadowHeight = 0.06f;

    /// <summary>How far a shadow falls to the right and away, for each unit of height.</summary>
    const float ShadowSlant = 0.22f;

    /// <summary>
    /// A plot at x = 20, z = 31 falls in column 1, row 2.
    /// </summary>
    static readonly Lazy<ILookup<(Side Side, int Column, int Row), Plot>> Chunks = new(() => Enum.GetValues<Side>()
        .SelectMany(side => StreetPlan.Of(side).Select(plot => (side, plot)))
        .ToLookup(at => (at.side, (int)(at.plot.X / ChunkSide), (int)(at.plot.Z / ChunkSide)), at => at.plot));

    /// <summary>
    /// Runs lazily: enumerating the answer twice asks the theme for the parts twice.
    /// </summary>
    public static IEnumerable<Node> Of(SceneryTheme theme, Side side) =>
        from chunk in Chunks.Value
        where chunk.Key.Side == side
        select theme.Part($"Plots {chunk.Key}", mesh => Build(mesh, theme, chunk));

    public static void Build(MeshBuilder mesh, SceneryTheme theme, IEnumerable<Plot> plots)
    {
        foreach (var plot in plots)
        {
            var model = theme.Model(plot.Piece, plot.Variant);
            // This frame also covers the shadow, which is therefore measured from the unscaled
            // model and scaled along with it.
            using var onPlot = mesh.At(plot.X, 0, plot.Z, scale: plot.Scale);
            mesh.Append(model);
            CastShadow(mesh, plot.Piece, model.Bounds.Size);
        }
    }

    static void CastShadow(MeshBuilder mesh, Piece piece, Vector3 size)
    {
        var slant = size.Y * ShadowSlant;
        var centre = new Vector3(slant, ShadowHeight, slant * 0.6f);
        if (piece is Piece.Shop or Piece.House)
        {
            // Widening by the slant while moving by half of it keeps the left edge in place and
            // pushes only the right one out. A height of 5 gives a slant of 1.1: the shadow is 1.1
            // wider and its centre moves 0.55.
            var footprint = new Vector2(size.X - 1.5f + slant, size.Z - 1.5f);
            mesh.Shadow(centre * new Vector3(0.5f, 1, 0.5f), footprint, blur: 1, strength: 0.3f);
        }
        else if (piece is not (Piece.Patch or Piece.Lamp))
        {
            mesh.Shadow(centre, new Vector2(size.X * 0.3f), blur: size.X * 0.42f, strength: 0.3f);
        }
    }
}
