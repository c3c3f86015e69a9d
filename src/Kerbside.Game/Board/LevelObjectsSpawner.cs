/*
 * Fills the board from the current level and answers questions about what is on it. A spawn
 * returns the old pieces to their pools, empties the list, raises the spawn count that the bounces
 * watch, then takes and places one piece per placement. The lists and counts are held by the
 * current world rather than in static fields. Pools and lists are separate: hiding a piece does
 * not take it off its list, so code that does one has to see to the other.
 */
namespace Kerbside.Game.Board;

/// <summary>The cars and obstacles that are on the board, in the order of the level's placements.</summary>
public static partial class LevelObjectsSpawner
{
    /// <summary>
    /// The live list itself, not a copy. Adding or removing a car while walking it with foreach
    /// makes the walk throw.
    /// </summary>
    public static List<MovableController> Movables => Live.movables;

    public static List<ObstacleController> Obstacles => Live.obstacles;

    public static int MovablesCount => Movables.Count;

    public static bool IsMovablesEmpty => Movables.Count == 0;

    /// <summary>A car is on the grid until it has reached a road or the magnet has lifted it away.</summary>
    public static bool VIPStillOnTheGrid => Movables.Exists(static car => car.Data.movableObject.isVIP && !car.solved);

    static Lists Live => World.Current.State<Lists>();

    static Dictionary<MovableObjectData, MovableController.State> savedMovables => Live.savedMovables;

    /// <summary>
    /// The index is a place in the list, which shifts when RemoveCar takes out an earlier car. It
    /// is not the type index that GetCarsWithIndexThatAreStillOnTheGrid compares.
    /// </summary>
    public static MovableController GetCar(int index) => Movables[index];

    public static MovableController? GetTheVIPCar() => Movables.Find(static car => car.Data.movableObject.isVIP);

    public static List<MovableController> GetCarsWithIndexThatAreStillOnTheGrid(int index) =>
        Movables.FindAll(car => car.Data.movableObject.index == index && !car.solved);

    public static List<ObstacleController> GetAllRobots() => Obstacles.FindAll(static obstacle => obstacle.isRobot);

    public static ObstacleController? GetRedirectingArrow() => Obstacles.Find(static obstacle => obstacle.isRedirectingArrow);

    public static void SpawnObstacles(bool scaled)
    {
        LevelPoolHandler.ReturnObstaclesToPool();
        Obstacles.Clear();
        Live.ObstacleSpawns++;
        foreach (var placement in LevelController.CurrentLevel.obstacles)
        {
            var obstacle = LevelPoolHandler.GetObstaclePool(placement.obstacle).Take();
            obstacle.Init(placement);
            // Scale 0 hides the obstacle until BounceIn grows it; a caller that passes false has
            // to run that bounce.
            obstacle.Node.LocalScale = scaled ? Vector3.One : Vector3.Zero;
            Obstacles.Add(obstacle);
        }
    }

    public static void SpawnCars(bool scaled)
    {
        LevelPoolHandler.ReturnMovablesToPool();
        Movables.Clear();
        Live.CarSpawns++;
        var smoke = ((SmokeSkinProduct)StoreController.GetSelectedProduct(StoreProductType.Smoke)).GetMovableObject(0);
        foreach (var placement in LevelController.CurrentLevel.movableObjects)
        {
            var car = LevelPoolHandler.GetMovablePool(placement.movableObject).Take();
            car.Init(placement);
            car.Node.LocalScale = scaled ? Vector3.One : Vector3.Zero;
            Movables.Add(car);
            // Without a smoke template the car keeps the exhaust it has. ChangeSmoke returns early
            // if a pooled car already wears this one.
            if (smoke is not null)
            {
                car.ChangeSmoke(smoke);
            }
        }
    }

    public static void RemoveCar(MovableController movable)
    {
        Movables.Remove(movable);
        movable.Disable();
    }

    /// <summary>
    /// Leaves the list as it is, for the caller to clear. Disable must not alter the list, because
    /// ForEach throws if it changes underway.
    /// </summary>
    public static void DisableMovables() => Movables.ForEach(static car => car.Disable());

    public static void SetInteractables(MovableController interactableCar) =>
        Movables.ForEach(car => car.SetInteractable(car == interactableCar));

    public static void ResetInteractables() => Movables.ForEach(static car => car.SetInteractable(true));

    public static void SaveCars()
    {
        savedMovables.Clear();
        // The states must be taken before the cars are hidden, since hiding resets their motion,
        // cells and road. Add throws if two cars have equal placements.
        Movables.ForEach(static car => savedMovables.Add(car.Data, car.CreateState()));
        DisableMovables();
        Movables.Clear();
    }

    /// <summary>
    /// Adds to Movables without clearing it, so it counts on the empty list that SaveCars leaves.
    /// The save itself is kept, and lasts until the next SaveCars.
    /// </summary>
    public static void RestoreCarsFromSave()
    {
        foreach (var (placement, state) in savedMovables)
        {
            var car = LevelPoolHandler.GetMovablePool(placement.movableObject).Take();
            car.Init(state, placement);
            Movables.Add(car);
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static void ClearListObject()
    {
        Movables.Clear();
        Obstacles.Clear();
    }

    sealed class Lists
    {
        public List<MovableController> movables { get; } = [];

        public List<ObstacleController> obstacles { get; } = [];

        public Dictionary<MovableObjectData, MovableController.State> savedMovables { get; } = [];

        public int CarSpawns { get; set; }

        public int ObstacleSpawns { get; set; }
    }
}
