using System.Collections.Concurrent;

namespace Kerbside.Platform;

/// <summary>Carries work to other threads, and their results back to the main one.</summary>
/// <param name="isStepped">
/// A stepped world runs its background work between frames, in order, so that runs repeat exactly.
/// </param>
public sealed class Dispatcher(World world, bool isStepped)
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly ConcurrentQueue<Thread> workers = new();

    /// <summary>Runs an action on the main thread in the next frame. Callable from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RunInBackground(Action work)
    {
        var worker = new Thread(() =>
        {
            world.MakeCurrent();
            Log.Guard(work);
        });
        worker.IsBackground = true;
        if (isStepped)
        {
            workers.Enqueue(worker);
        }
        else
        {
            worker.Start();
        }
    }

    internal void JoinBackgroundWork()
    {
        while (workers.TryDequeue(out var worker))
        {
            worker.Start();
            worker.Join();
        }
    }

    internal void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
