namespace Kerbside.Game.Solver;

/// <summary>The solver behind the hint button. Its rules are in <see cref="FreeingSearch"/>.</summary>
public sealed class Solver2 : HintSolver
{
    public static Solver2 Instance => World.Current.Locate<Solver2>();

    protected override SolverAction? RealSolve() => new FreeingSearch(openStates[0]).FindHint();
}
