namespace Kerbside.Game.Solver;

/// <summary>
/// Looks for at most three swipes that free a car: first a car that can leave at once, then fixed rules, chosen by what blocks
/// each car, that move one or two cars out of its lane. The work is linear in the number of cars.
/// </summary>
public sealed class FreeingSearch(State root)
{
    /// <summary>The first swipe of the first plan found, or null.</summary>
    public SolverAction? FindHint()
    {
        List<SolverMovable> cars = [.. root.movables];
        return FirstSwipe(cars.SelectMany(root.TryMoveMovale).Where(HasFreedACar))
            ?? cars.SelectMany(car => car.Directions.Select(direction => TrySolveACar(direction, car)))
                .FirstOrDefault(hint => hint is not null);
    }

    public static bool CheckMapFree(bool[,] map, List<Point> positions) => !positions.Exists(cell => map[cell.X, cell.Y]);

    public SolverAction? TrySolveACar(Direction direction, SolverMovable m) =>
        m.CheckCanSolve(out var blocked, out var occupants, direction, root) switch
        {
            CarCheckMoveResult.NotBlock or CarCheckMoveResult.BlockByOnlyRedGreenBollar => new SolverAction(m, direction),
            CarCheckMoveResult.BlockByOneCar => PastOneCar(m, blocked, CarsAmong(occupants)[0]),
            CarCheckMoveResult.BlockByTwoCar => PastTwoCars(m, blocked, CarsAmong(occupants)),
            CarCheckMoveResult.BlockByOneCarAndOneBollar => PastCarAndBollard(m, CarsAmong(occupants)[0]),
            _ => null,
        };

    static SolverAction? FirstSwipe(IEnumerable<State> plans) => plans.FirstOrDefault()?.actions[0];

    SolverAction? PastOneCar(SolverMovable car, List<Point> blocked, SolverMovable blocker) =>
        FirstThatFrees(car, blocked, root.TryMoveMovale(blocker))
        ?? FirstThatFrees(car, blocked, CarsHemmingIn(blocker).SelectMany(neighbour => SlideInTurn(neighbour, blocker)));

    SolverAction? PastTwoCars(SolverMovable car, List<Point> blocked, List<SolverMovable> blockers) =>
        FirstThatFrees(car, blocked, SlideInTurn(blockers[0], blockers[1]))
        ?? FirstThatFrees(car, blocked, SlideInTurn(blockers[1], blockers[0]));

    /// <summary>
    /// The lane need not be clear after the blocker's swipe: a second swipe of the car gives the bollard time to drop.
    /// </summary>
    SolverAction? PastCarAndBollard(SolverMovable car, SolverMovable blocker) =>
        FirstSwipe(root.TryMoveMovale(blocker)
            .Where(state => state.TryMoveMovale(car).Exists(next => HasFreedACar(next) || Frees(car, next))));

    /// <summary>
    /// The first car met on each side of a blocker. One that lies along a row with none on its left is given up on.
    /// </summary>
    IEnumerable<SolverMovable> CarsHemmingIn(SolverMovable blocker)
    {
        foreach (var side in blocker.Directions)
        {
            blocker.CheckCanSolve(out _, out var occupants, side, root);
            if (CarsAmong(occupants) is [var first, ..])
            {
                yield return first;
            }
            else if (blocker.IsHorizontal)
            {
                yield break;
            }
        }
    }

    IEnumerable<State> SlideInTurn(SolverMovable first, SolverMovable second) =>
        root.TryMoveMovale(first).SelectMany(state => state.TryMoveMovale(second));

    SolverAction? FirstThatFrees(SolverMovable car, List<Point> blocked, IEnumerable<State> candidates) =>
        FirstSwipe(candidates.Where(state => CheckMapFree(state.map, blocked) && Frees(car, state)));

    bool Frees(SolverMovable car, State state) => state.TryMoveMovale(car).Exists(HasFreedACar);

    bool HasFreedACar(State state) => state.movables.Count < root.movables.Count;

    List<SolverMovable> CarsAmong(List<string> occupants) =>
        occupants.FindAll(Identifiers.IsCar).ConvertAll(id => root.movables.First(car => car.ID == id));
}
