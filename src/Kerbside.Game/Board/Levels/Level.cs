namespace Kerbside.Game.Board.Levels;

/// <summary>One car park and the rules it is played by.</summary>
public sealed record Level
{
    /// <summary>The value of a move budget that sets no limit.</summary>
    public const int Unlimited = 9999;

    /// <summary>The list and file that the level came from, for messages.</summary>
    public string name { get; init; } = "";

    /// <summary>Columns and rows.</summary>
    public Point size { get; init; } = new(15, 15);

    public ObstacleData[] obstacles { get; init; } = [];

    public MovableObjectData[] movableObjects { get; init; } = [];

    /// <summary>The time limit in seconds, or 0 for none.</summary>
    public int time { get; init; }

    public int maximumMove { get; init; } = Unlimited;

    /// <summary>The number of moves within which the ambulances must have left.</summary>
    public int maximumAmbulanceMove { get; init; } = Unlimited;

    public int specificCarTypeIndex { get; init; }

    /// <summary>How many cars of that type must leave to win, or 0 for no such goal.</summary>
    public int specificCarTypeCount { get; init; }

    public bool darkMode { get; init; }

    /// <summary>The proof that the level can be won. The tools play it; the game never looks at it.</summary>
    public SolutionStep[] solution { get; init; } = [];

    /// <summary>Dormant: nothing reads it.</summary>
    public MovableObjectData[] MovableObjects => movableObjects;

    /// <summary>Dormant: nothing reads it.</summary>
    public ObstacleData[] ObstacleDatas => obstacles;

    /// <summary>Dormant: nothing reads it.</summary>
    public int Time => time;

    public Point Size => size;

    public int ObstaclesCount => obstacles.Length;

    public bool HaveTimeLimit => time > 0;

    public bool IsSpecificCarTypeLevel => specificCarTypeCount > 0;

    public bool HaveVIP => Array.Exists(movableObjects, car => car.movableObject.isVIP);

    public bool HaveAmbulance => Array.Exists(movableObjects, car => car.movableObject.isAmbulance);

    public bool HaveRobot => Array.Exists(obstacles, placed => placed.obstacle.isRobot);

    public bool HaveRedirectingArrow => Array.Exists(obstacles, placed => placed.obstacle.isRedirectingArrow);

    /// <summary>Dormant: nothing calls it.</summary>
    public ObstacleData GetObstacle(int index) => obstacles[index];

    /// <summary>The placements of the car type with this catalogue index.</summary>
    public List<MovableObjectData> GetMovableObjWithIndex(int index) =>
        [.. movableObjects.Where(car => car.movableObject.index == index)];

    public override string ToString() => name;
}
