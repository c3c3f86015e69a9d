using Kerbside.Offline;

namespace Kerbside.Dev.Kills;

/// <summary>One reward to be interrupted: how the child plays up to it and through it, and what the next launch must hold.</summary>
abstract class KillTrial
{
    public static IReadOnlyList<KillTrial> All { get; } = [new WinKill(), new GiftKill(), new PassKill(), .. Purchase.All.Select(purchase => new PurchaseKill(purchase))];

    public abstract string Name { get; }

    /// <summary>What a kill that the next launch survives has shown, in words.</summary>
    public virtual string Holds => "left the reward exactly once";

    /// <summary>How long after the child announces the reward it may be killed.</summary>
    public abstract TimeSpan Window { get; }

    public static KillTrial Named(string name) => All.FirstOrDefault(trial => trial.Name == name) ?? throw new UsageException();

    /// <summary>In the child: plays up to the reward, announces it, and goes on through it at the pace of the wall clock.</summary>
    public abstract void Play(DiskFolder folder, Random random);

    /// <summary>In the parent: launches the game on what the child left, and answers what is wrong with it.</summary>
    public abstract string? Check(DiskFolder folder, Tally before);

    protected static GameOptions On(DiskFolder folder) => new() { Folder = folder, Faults = ServiceFault.InterstitialLoad };

    protected static DataManager Saved => DataManager.Instance;

    /// <summary>Steps the game a frame at a time as the wall clock runs, and does each thing at its second.</summary>
    protected static void PlayInRealTime(GameDriver game, TimeSpan span, params (double Seconds, Action Do)[] moments)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var due = new Queue<(double Seconds, Action Do)>(moments.OrderBy(moment => moment.Seconds));
        for (var frame = 0; frame * GameDriver.FrameSeconds < span.TotalSeconds; frame++)
        {
            while (due.TryPeek(out var next) && next.Seconds <= frame * GameDriver.FrameSeconds)
            {
                due.Dequeue().Do();
            }

            game.Step();
            var ahead = frame * GameDriver.FrameSeconds - clock.Elapsed.TotalSeconds;
            if (ahead > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
        }
    }
}
