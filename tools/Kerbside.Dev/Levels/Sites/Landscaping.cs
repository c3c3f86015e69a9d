using Kerbside.Dev.Levels.Model;

namespace Kerbside.Dev.Levels.Sites;

/// <summary>Plants the corners of a finished car park that no car can ever drive over, which changes nothing in its play.</summary>
public static class Landscaping
{
    static readonly (string Type, Direction Forward)[] LargestFirst =
    [
        ("Tree_3x3", Direction.up),
        ("Planter_4x2", Direction.up),
        ("Planter_4x2", Direction.right),
        ("Planter_2x2", Direction.up),
    ];

    public static List<ObstacleData> Plant(Ground ground, IReadOnlyList<Car> cars)
    {
        var plants = new List<ObstacleData>();
        foreach (var (type, forward) in LargestFirst)
        {
            foreach (var cell in new Footprint(0, 0, ground.Size.X, ground.Size.Y).Cells())
            {
                var plant = Site.Placement(Catalogue.Obstacle(type), cell, forward);
                var bed = plant.Footprint;
                if (!cars.Any(car => car.Lane.Overlaps(bed))
                    && !plants.Exists(other => other.Footprint.Overlaps(bed))
                    && ground.IsOpen(bed)
                    && !ground.IsPatrolled(bed))
                {
                    plants.Add(plant);
                }
            }
        }

        return plants;
    }
}
