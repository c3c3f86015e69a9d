namespace Kerbside.Platform.Tweening;

/// <summary>A change over game time, linear unless eased. It runs on when its target is switched off.</summary>
public sealed class Tween
{
    const float RoundingSlack = 1e-5f;

    readonly float duration;
    readonly Action<float>? apply;
    Action? begun;
    Action? updated;
    Action? completed;
    Ease ease;
    float elapsed;
    int passes = 1;
    bool swingsBack;
    bool isRealTime;
    bool isOver;

    Tween(object? target, float duration, Action<float>? apply)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !isOver && Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    internal object? Target { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress. The target is what it is killed by.</summary>
    public static Tween Over(object? target, float duration, Action<float> apply) => new(target, duration, apply);

    /// <summary>Takes a value from what it is when the tween begins to <paramref name="end"/>.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
    {
        var start = end;
        return Over(target, duration, t => set(t == 1 ? end : mix(start, end, t))).OnBegin(() => start = get());
    }

    /// <inheritdoc cref="To{T}"/>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    /// <summary>Calls an action after a time, whatever is switched off meanwhile.</summary>
    public static Tween Delay(float seconds, Action action, object? target = null) =>
        new Tween(target, seconds, null).Then(action);

    /// <summary>Ends every tween of a target where it stands, without its completion action.</summary>
    public static void KillAll(object target) => World.Current.Tweens.KillAll(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Begins only after a wait. Several tweens with different waits make a sequence.</summary>
    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times, or for ever; with <paramref name="swingBack"/>, every other pass runs backwards.</summary>
    public Tween Looping(int times = int.MaxValue, bool swingBack = false)
    {
        (passes, swingsBack) = (times, swingBack);
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OnBegin(Action action)
    {
        begun += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Kill() => isOver = true;

    internal void Advance(Timeline time)
    {
        elapsed += isRealTime ? time.RealDelta : time.Delta;
        if (elapsed < 0)
        {
            return;
        }

        begun?.Invoke();
        begun = null;
        var isLast = elapsed >= duration * passes - RoundingSlack;
        var pass = isLast ? passes - 1 : (int)(elapsed / duration);
        var progress = isLast ? 1 : elapsed / duration - pass;
        progress = swingsBack && pass % 2 == 1 ? 1 - progress : progress;
        apply?.Invoke(progress == 1 ? 1 : ease.At(progress));
        updated?.Invoke();
        if (isLast && IsActive)
        {
            isOver = true;
            completed?.Invoke();
        }
    }
}
