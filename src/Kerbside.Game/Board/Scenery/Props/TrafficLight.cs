/*
 * Runs three timers over one traffic light: one for taps, one for lamp flickers and one for idle
 * sways. Tap and OnUpdate share lastTimeTap through IsSpinning, which keeps a sway from cutting
 * into a spin. Flickers go on during a spin, since they only swap lamp nodes and leave the
 * animator alone.
 */
namespace Kerbside.Game.Board.Scenery.Props;

/// <summary>A traffic light that spins when tapped. Left alone, it sways a little and its lamps flicker.</summary>
public sealed class TrafficLight : Component, EnvironmentProp
{
    public const string slightRotationTriggerId = "Slight Rotation Trigger";
    public const string tapRotationTriggerId = "Tap Rotation Trigger";

    const float FlickerInterval = 5;
    const float FlickerSeconds = 1;
    const float SwayInterval = 10;
    const float SpinSeconds = 2;
    const float EvenChance = 0.5f;
    const float TopLampAbove = 0.66f;
    const float MiddleLampAbove = 0.33f;

    float lastTimeLightFlicked;
    float lastTimeSlightRotation;
    float lastTimeTap;

    public required Node topColoredLight { get; init; }
    public required Node middleColoredLight { get; init; }
    public required Node bottomColoredLight { get; init; }
    public required Node topGrayLight { get; init; }
    public required Node middleGrayLight { get; init; }
    public required Node bottomGrayLight { get; init; }

    Animator animator => Node.Get<Animator>();

    /// <summary>
    /// Rests on the time of the last accepted tap, not on the animator. A tap during a spin is
    /// ignored and doesn't prolong it.
    /// </summary>
    bool IsSpinning => GameTime.Now - lastTimeTap < SpinSeconds;

    public void Tap()
    {
        if (!IsSpinning)
        {
            lastTimeTap = GameTime.Now;
            animator.SetTrigger(tapRotationTriggerId);
        }
    }

    /// <summary>
    /// Starting the clocks at the present delays the first flicker and sway by a full interval. It
    /// also counts the first 2 seconds as a spin, so taps do nothing then.
    /// </summary>
    protected override void OnCreate() => lastTimeLightFlicked = lastTimeSlightRotation = lastTimeTap = GameTime.Now;

    protected override void OnUpdate()
    {
        if (WinsToss(ref lastTimeLightFlicked, FlickerInterval))
        {
            Flicker();
        }

        // The order of the tests matters: during a spin no toss is made and the sway timer stays
        // as it is. A toss due at 10 s in a spin that ends at 11 s is made at 11 s.
        if (!IsSpinning && WinsToss(ref lastTimeSlightRotation, SwayInterval))
        {
            animator.SetTrigger(slightRotationTriggerId);
        }
    }

    /// <summary>Tosses a coin once in every interval.</summary>
    static bool WinsToss(ref float lastTime, float interval)
    {
        if (GameTime.Now - lastTime < interval)
        {
            return false;
        }

        // Written back through the ref to the caller's own timer, whether the toss is won or lost.
        lastTime = GameTime.Now;
        return Rng.Value <= EvenChance;
    }

    void Flicker()
    {
        // The middle lamp's test draws a new number, so the odds are about 34% for the top, 44%
        // for the middle and 22% for the bottom.
        var (lit, dark) = Rng.Value > TopLampAbove ? (topColoredLight, topGrayLight)
            : Rng.Value > MiddleLampAbove ? (middleColoredLight, middleGrayLight)
            : (bottomColoredLight, bottomGrayLight);
        (lit.Active, dark.Active) = (false, true);
        // The lamp is back after 1 second, well before the next flicker can fall due at 5.
        Tween.Delay(FlickerSeconds, () => (lit.Active, dark.Active) = (true, false), this);
    }
}
