namespace Kerbside.Platform.Routines;

enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>
/// What a routine waits for before it goes on. Any wait in the frame phase lasts until the next frame at least.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until just after the next physics step. Part of the routines' contract, though no routine waits so now.</summary>
    public static Wait FixedStep => new() { Phase = RoutinePhase.FixedStep };

    /// <summary>Until everything in this frame has moved.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine, and goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
