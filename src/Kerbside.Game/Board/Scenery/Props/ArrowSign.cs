/*
 * Drives a signpost's animator by triggers from two independent clocks. Tap walks through TapSteps
 * in a ring, each step with its own least wait since the last accepted tap. OnUpdate tosses for a
 * stir of a lower arrow every 30 seconds, whatever the taps do.
 */
namespace Kerbside.Game.Board.Scenery.Props;

/// <summary>A signpost whose top arrow goes through four mishaps, one for each tap. The lower two stir now and then.</summary>
public sealed class ArrowSign : Component, EnvironmentProp
{
    public const string bottomArrowTriggerId = "Bottom Arrow Trigger";
    public const string middleArrowTriggerId = "Middle Arrow Trigger";
    public const string topArrowFirstTriggerId = "Top Arrow First Trigger";
    public const string topArrowSecondTriggerId = "Top Arrow Second Trigger";
    public const string topArrowThirdTriggerId = "Top Arrow Third Trigger";
    public const string topArrowFourthTriggerId = "Top Arrow Fourth Trigger";

    const float IdleInterval = 30;
    const float EvenChance = 0.5f;

    /// <summary>
    /// The wait belongs to the step about to play, and so leaves time for the animation before it.
    /// Steady tapping from creation is answered at about 2, 3, 4 and 6 seconds, then at 8 with the
    /// first step again.
    /// </summary>
    static readonly (string Trigger, float WaitBefore)[] TapSteps =
        [(topArrowFirstTriggerId, 2), (topArrowSecondTriggerId, 1), (topArrowThirdTriggerId, 1), (topArrowFourthTriggerId, 2)];

    int arrowState;
    float lastTime;
    float lastTimeBottomArrows;

    Animator animator => Node.Get<Animator>();

    public void Tap()
    {
        var (trigger, waitBefore) = TapSteps[arrowState];
        // A tap that comes too early changes nothing, so it neither skips a step nor restarts the
        // wait.
        if (GameTime.Now - lastTime >= waitBefore)
        {
            lastTime = GameTime.Now;
            animator.SetTrigger(trigger);
            arrowState = (arrowState + 1) % TapSteps.Length;
        }
    }

    protected override void OnCreate() => lastTime = lastTimeBottomArrows = GameTime.Now;

    protected override void OnUpdate()
    {
        if (GameTime.Now - lastTimeBottomArrows < IdleInterval)
        {
            return;
        }

        // Restarted before the toss, so a lost toss also costs a full interval.
        lastTimeBottomArrows = GameTime.Now;
        if (Rng.Value <= EvenChance)
        {
            // A second, separate draw picks the arrow, which leaves each about one chance in four
            // per interval.
            animator.SetTrigger(Rng.Value > EvenChance ? bottomArrowTriggerId : middleArrowTriggerId);
        }
    }
}
