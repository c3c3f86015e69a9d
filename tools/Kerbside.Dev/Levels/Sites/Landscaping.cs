using Kerbside.Dev.Levels.Model;

namespace Kerbside.Dev.Levels.Sites;

/// <summary>
/// Builds on the ground of a finished car park that no car can ever drive over, which changes nothing in its play: greenery where
/// it fits, and then wall along the edge, so that every gap left in it is a gate that some car uses.
/// </summary>
public sealed class Landscaping(Site site, Ground ground, IReadOnlyList<Car> cars)
{
    static readonly (string Type, Direction Forward)[] LargestFirst =
    [
        ("Tree_3x3", Direction.up),
        ("Planter_4x2", Direction.up),
        ("Planter_4x2", Direction.right),
        ("Planter_2x2", Direction.up),
    ];

    IEnumerable<Point> Cells => new Footprint(0, 0, site.Width, site.Height).Cells();

    public void Finish()
    {
        foreach (var (type, forward) in LargestFirst)
        {
            foreach (var cell in Cells.Where(cell => IsSpare(Site.Placement(Catalogue.Obstacle(type), cell, forward).Footprint)))
            {
                site.Put(type, cell.X, cell.Y, forward);
            }
        }

        var edge = Cells.Where(cell => cell.X == 0 || cell.Y == 0 || cell.X == site.Width - 1 || cell.Y == site.Height - 1);
        foreach (var cell in edge.Select(cell => new Footprint(cell.X, cell.Y, 1, 1)).Where(IsSpare))
        {
            site.Wall(cell);
        }
    }

    bool IsSpare(Footprint area) =>
        !cars.Any(car => car.Lane.Overlaps(area)) && ground.IsOpen(area) && !ground.IsPatrolled(area) && site.IsEmpty(area);
}
