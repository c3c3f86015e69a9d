/*
 * Builds the car above the waist from two rings set in the constructor: the glass rises from sill
 * to eaves, streaks and pillars lie just outside it, and the roof caps the eaves. Pieces lists
 * Windows and Roofs separately, so neither may rely on the other having run.
 */
namespace Kerbside.Content.Cars.Bodies;

// Windows, pillars and roofs.
sealed partial class Coachwork
{
    static readonly Color Sky = Color.Hex(0x9FD8FF);

    void Windows(MeshBuilder mesh)
    {
        var glass = style.Glass;
        Shell.Build(mesh, 2, (sill, CabinCorner, glass), (eaves, CabinCorner, Color.Lerp(glass, Sky, 0.28f)));
        Glint(mesh, from: -0.6f, to: -0.3f);
        Glint(mesh, from: -0.18f, to: -0.08f);
        mesh.Mirrored(() =>
        {
            mesh.Box(sill.At(1, 1, 0.12f) + new Vector3(0.13f, 0, -0.3f), new Vector3(0.22f, 0.15f, 0.13f), Paint.Darker(0.1f));
            // Counts up to plan.Windows inclusive, as 2 windows need 3 pillars, at 0, 0.5 and 1
            // along the side.
            for (var pillar = 0; pillar <= plan.Windows; pillar++)
            {
                Pillar(mesh, (float)pillar / plan.Windows);
            }
        });
    }

    /// <summary>A slanting streak of light across the windscreen.</summary>
    void Glint(MeshBuilder mesh, float from, float to)
    {
        const float Slant = 0.3f;
        var outward = new Vector3(0, 1, 1);
        Vector3 On(float across, float up) => Vector3.Lerp(sill.At(across, 1), eaves.At(across, 1), up) + outward * Film / 2;
        var color = Color.Lerp(style.Glass, Sky, 0.55f);
        mesh.Face(outward, color, On(from, 0.2f), On(to, 0.2f), On(to + Slant, 0.88f), On(from + Slant, 0.88f));
    }

    void Pillar(MeshBuilder mesh, float along)
    {
        var half = Vector3.UnitZ * 0.07f;
        // Insetting by the corner radius keeps the end pillars on the straight of the side; only z
        // comes from the inset ring.
        Vector3 On(Panel ring) => new(ring.HalfWidth + Film, ring.Y, ring.Inset(CabinCorner).At(1, along).Z);
        var (foot, head) = (On(sill), On(eaves));
        mesh.Face(
            new Vector3(1, 0.4f, 0),
            Kind == CarKind.Limousine ? Paints.Gold : Paint,
            foot - half,
            foot + half,
            head + half,
            head - half);
    }

    void Roofs(MeshBuilder mesh)
    {
        var color = Kind == CarKind.Lorry ? Paint : RoofPaint;
        // A negative inset widens the ring, so the roof overhangs the glass by 0.04.
        var brim = eaves.Inset(-0.04f);
        Shell.Build(
            mesh,
            cornerSteps: 2,
            (brim.Raised(-0.02f), CabinCorner + 0.03f, color),
            (brim.Inset(0.02f).Raised(RoofThickness * 0.6f), CabinCorner, color.Lighter(0.16f)),
            (CabinRoof, CabinCorner * 0.8f, color.Lighter(0.08f)));
        if (plan.Load > 0)
        {
            var isBox = Kind == CarKind.Lorry;
            // The foot is where LowerBody's sides still have their full width, so the load's walls
            // continue them without a step.
            Shell.Block(
                mesh,
                Load,
                Body.Y - Shoulder,
                isBox ? 0.14f : Corner * 0.8f,
                LoadBevel,
                isBox ? style.Roof ?? Paints.Cream : RoofPaint);
        }
    }
}
