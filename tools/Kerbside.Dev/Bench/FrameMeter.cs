using System.Diagnostics;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Bench;

/// <param name="IsEventful">A car was swiped, stopped, reached the road or left in this frame.</param>
readonly record struct FrameCost(double LogicMs, double TotalMs, long Bytes, bool IsDriving, bool IsEventful);

/// <summary>Shows every frame of a driven game in the window, and notes what stepping and drawing it cost.</summary>
sealed class FrameMeter
{
    readonly World world;
    readonly GameWindow window;
    long startTime;
    long startBytes;
    (int, int, int, int) boardBefore;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        (world, this.window) = (game.World, window);
        world.VerticalSync = false;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public List<FrameCost> Frames { get; } = [];

    static (int Moves, int Cars, int Moving, int Finishing) Board
    {
        get
        {
            var cars = LevelObjectsSpawner.Movables;
            return (GameController.instance.moveUsed, cars.Count, cars.Count(car => car.isMoving), cars.Count(car => car.IsFinishing));
        }
    }

    void Begin()
    {
        boardBefore = Board;
        (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    void End()
    {
        var logic = Stopwatch.GetElapsedTime(startTime);
        window.Present(world);
        window.Renderer.Finish();
        var (total, bytes) = (Stopwatch.GetElapsedTime(startTime), GC.GetAllocatedBytesForCurrentThread() - startBytes);
        Frames.Add(new FrameCost(logic.TotalMilliseconds, total.TotalMilliseconds, bytes, Board.Moving > 0, Board != boardBefore));
    }
}
