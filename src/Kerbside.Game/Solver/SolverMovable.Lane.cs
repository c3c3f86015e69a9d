namespace Kerbside.Game.Solver;

/// <summary>What stands between a car and the edge of the grid.</summary>
public enum CarCheckMoveResult
{
    NotBlock,
    BlockByOneCar,
    BlockByTwoCar,

    /// <summary>Three cars or more, or bollards of both colours.</summary>
    BlockByMoreThan2Car,
    BlockByObstalce,
    BlockByOnlyRedGreenBollar,
    BlockByOneCarAndOneBollar,
}

public sealed partial class SolverMovable
{
    /// <summary>Scans the car's whole lane in one direction.</summary>
    /// <param name="blockedPositions">The occupied cells, in the order met.</param>
    /// <param name="blockedCarIDs">The cars, obstacles and raised bollards on them, each once, in the order met.</param>
    public CarCheckMoveResult CheckCanSolve(
        out List<Point> blockedPositions, out List<string> blockedCarIDs, Direction direction, State state)
    {
        state.MarkFromListObjects();
        blockedPositions = [];
        blockedCarIDs = [];
        var (hasGreen, hasRed) = (false, false);
        foreach (var cell in Lane(direction, state))
        {
            if (state.bollardNameMap[cell.X, cell.Y] is { } bollard)
            {
                hasGreen |= Identifiers.IsGreenBollard(bollard);
                hasRed |= !Identifiers.IsGreenBollard(bollard);
            }

            if (state.nameMap[cell.X, cell.Y] is { } occupant)
            {
                blockedPositions.Add(cell);
                if (occupant != ID && !blockedCarIDs.Contains(occupant))
                {
                    blockedCarIDs.Add(occupant);
                }
            }
        }

        return Classify(blockedCarIDs, hasBothColours: hasGreen && hasRed);
    }

    static CarCheckMoveResult Classify(List<string> occupants, bool hasBothColours) => occupants.Count(Identifiers.IsCar) switch
    {
        _ when occupants.Count == 0 => CarCheckMoveResult.NotBlock,
        _ when occupants.Exists(Identifiers.IsObstacle) => CarCheckMoveResult.BlockByObstalce,
        _ when hasBothColours => CarCheckMoveResult.BlockByMoreThan2Car,
        0 => CarCheckMoveResult.BlockByOnlyRedGreenBollar,
        1 => occupants.Count > 1 ? CarCheckMoveResult.BlockByOneCarAndOneBollar : CarCheckMoveResult.BlockByOneCar,
        2 => CarCheckMoveResult.BlockByTwoCar,
        _ => CarCheckMoveResult.BlockByMoreThan2Car,
    };

    /// <summary>
    /// The lane column by column: outwards for a car that lies along a row, and from its anchor's side otherwise.
    /// </summary>
    List<Point> Lane(Direction direction, State state)
    {
        var step = direction.Step();
        var edge = GetMarkPosInfront(direction, position + step);
        var length = 0;
        while (edge.Count > 0 && state.Contains(edge[0] + (step * length)))
        {
            length++;
        }

        var cells = new List<Point>(length * edge.Count);
        for (var i = 0; i < length * edge.Count; i++)
        {
            var (along, across) = IsHorizontal ? (i / edge.Count, i % edge.Count) : (i % length, i / length);
            cells.Add(edge[across] + (step * along));
        }

        return cells;
    }
}
