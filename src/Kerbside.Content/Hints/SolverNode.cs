namespace Kerbside.Content.Hints;

/// <summary>The hint solver as it stands in the scene.</summary>
public static class SolverNode
{
    static readonly Lazy<Mesh> Cube = Mesh.Lazy(mesh => mesh.Box(Vector3.Zero, new Vector3(0.9f), Color.White));

    public static Node Create() => new Node("Solver").With(new Solver2 { tempBoxPrefab = CellBox });

    /// <summary>The box that the solvers' developer views put on a cell.</summary>
    public static MeshRenderer CellBox() => MeshRenderer.NodeFor("Box", Cube).Get<MeshRenderer>();
}
