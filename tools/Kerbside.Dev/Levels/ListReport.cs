/*
 * Reads each shipped list from disk, grades its levels and replays their stored solutions, asking
 * the hint search for help before each swipe. A position for which it finds no hint counts as a
 * surrender.
 */
using Kerbside.Dev.Levels.Model;

namespace Kerbside.Dev.Levels;

/// <summary>A table of each list's figures, and of how well the hint does along its stored solutions.</summary>
public static class ListReport
{
    public static void Print(string levelsFolder)
    {
        PrintRow("list", "levels", "cars", "depth", "shunts", "hint surrenders");
        foreach (var name in LevelList.ShippedNames)
        {
            var levels = new LevelList(Path.Combine(levelsFolder, name));
            var grades = levels.Select(Grade.Of).ToList();
            var hints = levels.SelectMany(StatesAlongSolution).Select(state => new FreeingSearch(state).FindHint()).ToList();
            PrintRow(
                name,
                $"{levels.Count}",
                Spread(grades.ConvertAll(grade => grade.Cars)),
                Spread(grades.ConvertAll(grade => grade.Depth)),
                Spread(grades.ConvertAll(grade => grade.Shunts)),
                $"{hints.Count(hint => hint is null)} of {hints.Count}");
        }

        Console.WriteLine("Cars, depth and shunts are given as median / greatest.");
    }

    /// <summary>What the hint solver would see before each swipe of the stored solution.</summary>
    public static IEnumerable<State> StatesAlongSolution(Level level)
    {
        var park = CarPark.Of(level);
        foreach (var (move, step) in level.solution.Index())
        {
            // This query is deferred and looks at the park when it is read, so it has to be read
            // before the swipe below moves or removes a car.
            var cars = level.movableObjects.Index().Where(car => !park.IsGone(car.Index)).Select(car =>
                new SolverMovable(car.Item, GridRule.AnchorOf(park.FootprintOf(car.Index), car.Item.angle), car.Item.angle));
            yield return State.Of(level, cars, move);
            // Whether a gate is shut depends on the number of swipes made before this one, counted
            // from 0.
            park.Swipe(step, Solutions.IsGateShut(park[step.Car].End(step.Direction).Ending, move));
        }
    }

    /// <summary>
    /// An empty list gets a dash, since Max throws when there are no figures.
    /// </summary>
    static string Spread(List<int> figures) => figures.Count == 0 ? "-" : $"{Grade.Median(figures)} / {figures.Max()}";

    static void PrintRow(string list, params string[] cells) =>
        Console.WriteLine(list.PadRight(16) + string.Concat(cells.Select(cell => cell.PadLeft(17))));
}
