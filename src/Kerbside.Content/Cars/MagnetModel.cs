namespace Kerbside.Content.Cars;

/// <summary>
/// The horseshoe magnet of the destroy-car item, on its cable. Its poles end just over a car's roof when it grips.
/// </summary>
public static class MagnetModel
{
    const float PoleEnds = -3.55f;
    const float PoleHeight = 0.9f;
    const float BendHeight = -1.3f;
    const float InnerRadius = 0.65f;
    const float OuterRadius = 1.7f;
    const float Thickness = 1.2f;
    const float OutOfSight = 100;

    static readonly Lazy<Mesh> Model = Mesh.Lazy(mesh =>
    {
        const int BendSteps = 10;
        var legEnds = PoleEnds + PoleHeight;
        IEnumerable<Vector2> Bend(float radius) => Enumerable.Range(0, BendSteps + 1)
            .Select(step => MathF.SinCos(step * MathF.PI / BendSteps))
            .Select(angle => new Vector2(angle.Cos * radius, BendHeight + angle.Sin * radius))
            .Prepend(new Vector2(radius, legEnds))
            .Append(new Vector2(-radius, legEnds));

        // It leans back, to show its shape to a camera that looks down on it.
        var top = Vector3.UnitY * (BendHeight + OuterRadius);
        var lean = new Vector3(22, 0, 0);
        var pivot = Vector3.UnitY * PoleEnds;
        using (mesh.At(pivot, lean))
        using (mesh.At(-pivot))
        {
            mesh.Extrude(default, [.. Bend(OuterRadius), .. Bend(InnerRadius).Reverse()], Thickness, Paints.Signal);
            var pole = new Vector3((InnerRadius + OuterRadius) / 2, PoleEnds + PoleHeight / 2, 0);
            var poleSize = new Vector3(OuterRadius - InnerRadius + 0.1f, PoleHeight, Thickness + 0.1f);
            mesh.Mirrored(() => mesh.RoundedBox(pole, poleSize, 0.1f, Paints.White));
        }

        var hook = pivot + Maths.Euler(lean).Turn(top - pivot);
        mesh.Sphere(hook, 0.42f, Paints.Yellow);
        mesh.Cylinder(hook, 0.08f, OutOfSight, Paints.Ink, sides: 6);
    });

    public static Node Create()
    {
        var node = MeshRenderer.NodeFor("Magnet", Model);
        node.LocalPosition = Vector3.UnitY * OutOfSight;
        return node;
    }
}
