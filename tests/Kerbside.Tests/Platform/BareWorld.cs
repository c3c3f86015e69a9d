namespace Kerbside.Tests.Platform;

/// <summary>An engine with no game in it, which remembers the exceptions it has logged.</summary>
sealed class BareWorld
{
    public BareWorld()
    {
        World = new World(new SteppedTime(DateTimeOffset.UnixEpoch), seed: 1);
        World.Journal.Written += line => Failures += line.Level == LogLevel.Exception ? 1 : 0;
    }

    public World World { get; }

    public int Failures { get; private set; }

    public T Add<T>(T node) where T : Node => World.Root.Add(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(1.0 / 60);
        }
    }
}
