namespace Kerbside.Game.Solver;

/// <summary>What the identifier in a cell of the solver's maps says about its occupant.</summary>
static class Identifiers
{
    public const string Car = "M_";
    public const string Obstacle = "O_";

    public static bool IsCar(string id) => id.StartsWith(Car, StringComparison.Ordinal);

    public static bool IsObstacle(string id) => id.StartsWith(Obstacle, StringComparison.Ordinal);

    public static bool IsGreenBollard(string id) => id.Contains("Green", StringComparison.Ordinal);
}
