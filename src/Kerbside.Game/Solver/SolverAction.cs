namespace Kerbside.Game.Solver;

/// <summary>One swipe of a plan.</summary>
/// <param name="movable">The car that is swiped. The live car is the one with the same placement cell.</param>
/// <param name="movedPositions">The cells that the swipe sweeps, or null for a hint that was made without sliding.</param>
public sealed record SolverAction(SolverMovable movable, Direction direction, IReadOnlyList<Point>? movedPositions = null);
