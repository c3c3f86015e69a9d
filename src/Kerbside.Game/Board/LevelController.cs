namespace Kerbside.Game.Board;

/// <summary>Puts levels on the board and takes them off again. It owns the scenery, and its routines carry the bounces.</summary>
public sealed partial class LevelController : Component
{
    /// <summary>The room that a car leaves for traffic, beyond half the length of each.</summary>
    const int TrafficGap = 10;

    EnvironmentController? environment;
    Level? currentLevel;

    public static LevelController instance => World.Current.Locate<LevelController>();

    public static EnvironmentController Environment =>
        instance.environment ?? throw new InvalidOperationException("The scenery has not been built yet.");

    public static Level CurrentLevel =>
        instance.currentLevel ?? throw new InvalidOperationException("No level has been laid out yet.");

    public static void Init()
    {
        Log.Info("Level Init");
        instance.environment = BuildEnvironment();
        LevelPoolHandler.InitPools();
    }

    /// <summary>Swaps the scenery for the one that is now selected.</summary>
    public static void ResetEnvironment()
    {
        var replacement = BuildEnvironment();
        if (GameController.WinStage || GameController.StartStage)
        {
            replacement.Init(Environment);
        }
        else
        {
            replacement.Init(CurrentLevel, clear: false);
        }

        Environment.Node.Destroy();
        instance.environment = replacement;
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static void DestroyLevel()
    {
        LevelPoolHandler.ReturnEverythingToPool();
        LevelObjectsSpawner.DisableMovables();
    }

    public static void MovableFinished(MovableController movable)
    {
        LevelObjectsSpawner.RemoveCar(movable);
        GameController.instance.OnMovableFinishes(movable);
    }

    public static Vector3 GetFinishPosition(Node roadTransform) => Environment.GetFinishPosition(roadTransform);

    /// <summary>Whether a car that is leaving by the same road is near, and has yet to pass this one.</summary>
    public static bool IsOtherFinishingMovableClose(MovableController current)
    {
        if (current.Road is not { } road)
        {
            return false;
        }

        var finish = GetFinishPosition(road);
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            var (length, otherLength) = (current.Data.movableObject.size.Y, other.Data.movableObject.size.Y);
            if (other != current && other is { IsFinishing: true, IsWaitingForOtherCarToPass: false } && other.Road == road
                && Vector3.Distance(current.Position, finish) <= Vector3.Distance(other.Position, finish) + otherLength
                && Vector3.Distance(current.Position, other.Position) < (length + otherLength) / 2 + TrafficGap)
            {
                return true;
            }
        }

        return false;
    }

    static EnvironmentController BuildEnvironment() =>
        World.Current.Root.Instantiate(GameController.EnvironmentSkinProduct.skinPrefab);
}
