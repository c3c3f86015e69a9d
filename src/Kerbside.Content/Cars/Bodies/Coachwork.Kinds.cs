/*
 * Adds the parts that set the kinds apart. Extras runs KindMarks first, then the skin's Trim, and
 * last a roof trim, but only for kinds without a fixed paint; PlainRoofTrim serves when the skin
 * has none. Taxi, ambulance and limousine therefore get their roof signs here. Flat marks float by
 * multiples of Film, so where two colours overlap, the upper one needs the higher multiple.
 */
namespace Kerbside.Content.Cars.Bodies;

// What tells one kind of car from another.
sealed partial class Coachwork
{
    void KindMarks(MeshBuilder mesh)
    {
        Action<MeshBuilder>? marks = Kind switch
        {
            CarKind.Hatchback => Spoiler,
            CarKind.Taxi => TaxiMarks,
            CarKind.Pickup => PickupBed,
            CarKind.Lorry => LorryBands,
            CarKind.Ambulance => AmbulanceMarks,
            CarKind.Limousine => VipMarks,
            _ => null,
        };
        marks?.Invoke(mesh);
    }

    /// <summary>The roof of a skin that puts nothing of its own there.</summary>
    static void PlainRoofTrim(Coachwork car, MeshBuilder mesh)
    {
        var roof = car.Roof;
        switch (car.Kind)
        {
            case CarKind.Estate:
                mesh.Mirrored(() =>
                    mesh.Box(roof.At(0.75f, 0.45f, 0.05f), new Vector3(0.1f, 0.12f, roof.Length * 0.75f), Paints.Chrome));
                // Stripe fills the whole length of its panel, so the panel is cut down first, to
                // 0.75 - 0.2 = 0.55 behind the front edge.
                Decals.Stripe(
                    mesh, roof with { Back = roof.Front - 0.75f, Front = roof.Front - 0.2f }, 0, 0.55f, car.style.Glass);
                break;
            case CarKind.Van:
                foreach (var across in (float[])[-0.55f, 0, 0.55f])
                {
                    mesh.Box(roof.At(across, 0.5f), new Vector3(0.22f, 0.12f, roof.Length * 0.78f), car.RoofPaint.Lighter(0.25f));
                }

                break;
            case CarKind.Lorry:
                Decals.Stripe(mesh, roof, 0, 0.9f, car.Paint);
                // Stripe mirrors what is off the centre line, so these two calls paint three
                // bands.
                Decals.Stripe(mesh, roof, 0.6f, 0.14f, car.Paint);
                break;
            case CarKind.Bus:
                mesh.RoundedBox(roof.At(0, 0.25f, 0.04f), new Vector3(1.2f, 0.34f, 1.3f), 0.12f, Paints.Chrome.Darker(0.08f));
                mesh.Box(roof.At(0, 0.62f), new Vector3(0.8f, 0.12f, 0.7f), car.Paint);
                Decals.Stripe(
                    mesh, roof with { Back = roof.Front - 0.6f, Front = roof.Front - 0.2f }, 0, roof.HalfWidth * 1.6f, car.Paint);
                break;
        }
    }

    void Spoiler(MeshBuilder mesh) => mesh.Box(Roof.At(0, 0), new Vector3(2 * eaves.HalfWidth + 0.1f, 0.12f, 0.34f), Paint);

    void TaxiMarks(MeshBuilder mesh)
    {
        const int Checks = 8;
        const float Check = 0.16f;
        mesh.Box(Roof.At(0, 0.5f, 0.03f), new Vector3(0.92f, 0.06f, 0.46f), Paints.Ink);
        using (mesh.Glowing())
        {
            mesh.Box(Roof.At(0, 0.5f, 0.17f), new Vector3(0.8f, 0.24f, 0.36f), Paints.White, new Vector2(0.85f, 0.6f));
        }

        // A taxi uses the default plan, whose bonnet of 1.0 is over the 0.6 below which Bonnet is
        // null.
        var bonnet = Bonnet!.Value;
        for (var i = 0; i < Checks; i++)
        {
            // Two staggered rows: check 0 starts at -0.64 in the first row, check 1 at -0.48 in
            // the second, and check 7 ends at 0.64. The same offset runs along z on the sides and
            // along x on the bonnet.
            var (along, row) = ((i - Checks / 2f) * Check, i % 2 * Check);
            SideBand(mesh, Flank + row - Check / 2, Check, Paints.Ink, along, along + Check, layer: 2);
            mesh.Tile(
                new Vector3(along + Check / 2, bonnet.Y + 2 * Film, bonnet.Back + 0.2f + row), new Vector2(Check), Paints.Ink);
        }
    }

    void PickupBed(MeshBuilder mesh)
    {
        // The side walls overrun the bed by 0.05 at each end, so this 0.06 still leaves them 0.01
        // short of the cabin's foot.
        var bed = Tail with { Front = Tail.Front - 0.06f };
        var wall = Paint.Lighter(0.1f);
        mesh.Tile(bed.At(0, 0.5f, Film), new Vector2(2 * bed.HalfWidth, bed.Length), Color.Lerp(Paint, Paints.Ink, 0.65f));
        mesh.Mirrored(() => mesh.Box(bed.At(1, 0.5f, 0.04f), new Vector3(0.16f, 0.3f, bed.Length + 0.1f), wall));
        mesh.Box(bed.At(0, 0, 0.04f), new Vector3(2 * bed.HalfWidth, 0.28f, 0.16f), wall);
        mesh.Box(bed.At(-0.2f, 0.66f, 0.2f), new Vector3(0.62f, 0.4f, 0.7f), Paints.Wood);
    }

    /// <summary>
    /// The 0.14 at each end equals the corner radius that Roofs gives a lorry's box, which keeps
    /// the band on the flat of its side.
    /// </summary>
    void LorryBands(MeshBuilder mesh) =>
        SideBand(mesh, Body.Y + plan.Load * 0.45f, 0.36f, Paint, Load.Back + 0.14f, Load.Front - 0.14f);

    void AmbulanceMarks(MeshBuilder mesh)
    {
        const float Arm = 1.7f;
        const float Bar = 0.58f;
        // The band lies above Body.Y, where only the load is as wide as the body; further forward
        // it would float beside the windows.
        SideBand(mesh, Body.Y + 0.2f, 0.36f, Paints.Signal, front: Load.Front - Corner);
        Decals.Stripe(mesh, Bonnet!.Value, 0, 0.7f, Paints.Signal, layer: 3);
        using var glow = mesh.Glowing();
        mesh.Tile(Roof.At(0, 0.48f, Film), new Vector2(Arm, Bar), Paints.Signal);
        mesh.Tile(Roof.At(0, 0.48f, Film), new Vector2(Bar, Arm), Paints.Signal);
        // With a load, Roof is the load's flat, so the lights over the cab need CabinRoof.
        mesh.Mirrored(() =>
            mesh.Box(CabinRoof.At(0.5f, 0.72f, 0.12f), new Vector3(0.8f, 0.28f, 0.38f), Paints.Blue, new Vector2(0.85f, 0.7f)));
    }

    void VipMarks(MeshBuilder mesh)
    {
        const int Points = 5;
        const float Radius = 0.44f;
        SideBand(mesh, Body.Y - Shoulder - 0.05f, 0.1f, Paints.Gold, layer: 2);
        Shell.Patch(mesh, Roof.Inset(0.02f).Raised(Film), CabinCorner, Paints.Gold);
        // Set in 0.11 further and one Film higher than the gold, this leaves a gold border 0.11
        // wide.
        Shell.Patch(mesh, Roof.Inset(0.13f).Raised(2 * Film), CabinCorner * 0.6f, Paint);
        Decals.Star(mesh, Bonnet!.Value.At(0, 0.5f, 3 * Film), 0.44f, Paints.Gold);

        var foot = Roof.Centre;
        mesh.Lathe(foot, [new(Radius * 0.85f, 0), new(Radius, 0.26f), new(Radius * 0.7f, 0.26f)], Paints.Gold, sides: 2 * Points);
        mesh.Disc(foot + Vector3.UnitY * 0.25f, Radius * 0.75f, Paints.Signal, sides: 2 * Points);
        for (var point = 0; point < Points; point++)
        {
            // Each point is turned 72 degrees on from the last about the crown's foot, then moved
            // out to the rim and tipped by 24. The order matters, as the second placement is made
            // within the first; both end with the pass.
            using var around = mesh.At(foot, new Vector3(0, 360f * point / Points, 0));
            using var leaning = mesh.At(new Vector3(0, 0.2f, Radius * 0.82f), new Vector3(24, 0, 0));
            mesh.Lathe(default, [new(0.19f, 0), new(0, 0.46f)], Paints.Gold, sides: 4);
        }
    }
}
