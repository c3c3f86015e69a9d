/*
 * Brackets each step of a game with two event handlers: one notes the clock and the allocated
 * bytes, the other draws the frame and stores the differences. TotalMs therefore includes LogicMs.
 */
using System.Diagnostics;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Bench;

readonly record struct FrameCost(double LogicMs, double TotalMs, long Bytes, bool IsDriving);

/// <summary>Shows every frame of a driven game in the window, and notes what stepping and drawing it cost.</summary>
sealed class FrameMeter
{
    readonly World world;
    readonly GameWindow window;
    long startTime;
    long startBytes;

    public FrameMeter(GameDriver game, GameWindow window)
    {
        (world, this.window) = (game.World, window);
        world.VerticalSync = false;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public List<FrameCost> Frames { get; } = [];

    void Begin() => (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void End()
    {
        var logic = Stopwatch.GetElapsedTime(startTime);
        window.Present(world);
        window.Renderer.Finish();
        // Read before the search for moving cars and the adding to the list, so the meter's own
        // work is not counted. Allocations on other threads are left out.
        var (total, bytes) = (Stopwatch.GetElapsedTime(startTime), GC.GetAllocatedBytesForCurrentThread() - startBytes);
        var isDriving = LevelObjectsSpawner.Movables.Exists(car => car.isMoving);
        Frames.Add(new FrameCost(logic.TotalMilliseconds, total.TotalMilliseconds, bytes, isDriving));
    }
}
