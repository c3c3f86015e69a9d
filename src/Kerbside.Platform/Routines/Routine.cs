/*
 * Runs nested steps as a stack of enumerators, innermost on top. Resume checks that the present
 * wait is over, then RunToNextWait advances the top enumerator until it yields a wait without
 * inner steps. The routine is over once the stack is empty, a step throws, Stop is called or the
 * owner's generation moves on.
 */
namespace Kerbside.Platform.Routines;

/// <summary>A sequence of steps and waits, owned by a component and stopped when its node is switched off.</summary>
public sealed class Routine
{
    const double RoundingSlack = 1e-6;

    readonly Stack<IEnumerator<Wait>> calls = new(2);
    readonly Component owner;
    readonly int generation;
    bool isOver;
    Wait wait;
    long waitingSinceFrame;
    double wakeTime;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner.RoutineGeneration;
        // On a node that is not live, the routine is over before its first step.
        isOver = !owner.Node.IsLive;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration;

    public void Stop() => isOver = true;

    /// <summary>Goes on to the next wait if the present one is over. A failure is logged and ends the routine.</summary>
    internal void Resume(RoutinePhase? phase, Timeline time)
    {
        try
        {
            if (IsRunning && (phase is null || IsDue(phase.Value, time)))
            {
                RunToNextWait(time);
            }
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }
    }

    bool IsDue(RoutinePhase phase, Timeline time)
    {
        if (phase != wait.Phase)
        {
            return false;
        }

        // A wait never ends in the frame it began in, even with a duration of 0. The condition is
        // called only once the time is up.
        return phase != RoutinePhase.Frame
            || (time.Frame > waitingSinceFrame && Now(time) >= wakeTime - RoundingSlack && (wait.Condition?.Invoke() ?? true));
    }

    double Now(Timeline time) => wait.IsRealTime ? time.RealNow : time.Now;

    void RunToNextWait(Timeline time)
    {
        // Checked before each step, since a step may itself stop this routine or switch off its
        // owner.
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Steps is { } inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                // Must be set before Now is called, which picks the clock from this wait.
                wait = call.Current;
                waitingSinceFrame = time.Frame;
                wakeTime = Now(time) + wait.Duration;
                return;
            }
        }

        isOver = true;
    }
}
