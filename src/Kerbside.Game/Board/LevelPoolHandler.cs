/*
 * Keeps the pools that LevelObjectsSpawner takes its pieces from, in dictionaries held by the
 * current world. InitPools must run before the first spawn, and after a skin change the reset
 * methods destroy the old pools, build new ones and can refill the board. Returning pieces here
 * does not touch the spawner's lists.
 */
namespace Kerbside.Game.Board;

/// <summary>One pool for each car type and each obstacle type, filled from the selected skins.</summary>
internal static class LevelPoolHandler
{
    const int InitialSize = 5;

    static Dictionary<Obstacle, Pool<ObstacleController>> obstaclePools => World.Current.State<Pools>().Obstacles;

    static Dictionary<MovableObject, Pool<MovableController>> movablePools => World.Current.State<Pools>().Cars;

    public static void InitPools()
    {
        InitObstaclePools();
        InitMovablePools();
    }

    public static void InitObstaclePools()
    {
        var models = GameController.EnvironmentSkinProduct.obstacleModels;
        foreach (var (index, type) in GameController.LevelDatabase.obstacles.Index())
        {
            // Type and model are paired by position alone, so the skin must list its models in the
            // order of the level database. The assignment replaces an existing entry without
            // destroying its pool, which is why a reset deletes first.
            obstaclePools[type] = new Pool<ObstacleController>($"Obstacle_{index}", models[index].ObstacleTemplate, InitialSize);
        }
    }

    public static void InitMovablePools()
    {
        foreach (var type in GameController.LevelDatabase.movableObjects)
        {
            var name = $"Movable_{type.Size.X}x{type.Size.Y}_{type.name}";
            movablePools[type] = new Pool<MovableController>(name, type.MovableTemplate, InitialSize);
        }
    }

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no pool, such as one missing from the level
    /// database.
    /// </summary>
    public static Pool<ObstacleController> GetObstaclePool(Obstacle key) => obstaclePools[key];

    public static Pool<MovableController> GetMovablePool(MovableObject key) => movablePools[key];

    public static void ReturnObstaclesToPool() => ReturnAll(obstaclePools.Values);

    public static void ReturnMovablesToPool() => ReturnAll(movablePools.Values);

    public static void ReturnEverythingToPool()
    {
        ReturnObstaclesToPool();
        ReturnMovablesToPool();
    }

    public static void DeleteObstaclePools() => Delete(obstaclePools);

    public static void DeleteMovablesPools() => Delete(movablePools);

    public static void ResetObstaclesSkinPools(bool withSpawn)
    {
        DeleteObstaclePools();
        InitObstaclePools();
        if (withSpawn)
        {
            LevelObjectsSpawner.SpawnObstacles(scaled: true);
        }
    }

    /// <summary>
    /// With withSpawn the cars start over: SpawnCars puts each at its placement in the level,
    /// including those that had driven off. That needs a current level, or CurrentLevel throws.
    /// </summary>
    public static void ResetMovableSkinPools(bool withSpawn)
    {
        DeleteMovablesPools();
        InitMovablePools();
        if (withSpawn)
        {
            LevelObjectsSpawner.SpawnCars(scaled: true);
        }
    }

    static void ReturnAll<T>(IEnumerable<Pool<T>> pools) where T : Component
    {
        foreach (var pool in pools)
        {
            pool.ReturnAll();
        }
    }

    static void Delete<TKey, T>(Dictionary<TKey, Pool<T>> pools) where TKey : notnull where T : Component
    {
        foreach (var pool in pools.Values)
        {
            pool.Destroy();
        }

        // Lookups fail from here until the matching Init method has run again.
        pools.Clear();
    }

    sealed class Pools
    {
        public Dictionary<Obstacle, Pool<ObstacleController>> Obstacles { get; } = [];

        public Dictionary<MovableObject, Pool<MovableController>> Cars { get; } = [];
    }
}
