using SwipeDirection = Kerbside.Game.Flow.Guides.TutorialInfo.SwipeDirection;

namespace Kerbside.Game.Flow.Guides;

// The hand that shows the swipe of the current step, over and over.
public sealed partial class TutorialController
{
    const float AppearSeconds = 0.2f;
    const float PressSeconds = 0.15f;
    const float GlideSeconds = 0.5f;
    const float ReleaseSeconds = 0.1f;
    const float FadeSeconds = 0.5f;
    const float RestSeconds = 1;
    const float PressedScale = 0.8f;

    /// <summary>The hand, anchored at the bottom left of the screen with its fingertip as its pivot.</summary>
    public required Widget pointerImage { get; init; }

    static (Vector2 Start, Vector2 End) GlideAcross(TutorialStep step)
    {
        var front = CameraController.MainCamera.WorldToScreen(step.movable.ForwardPosition + Vector3.UnitY);
        var back = CameraController.MainCamera.WorldToScreen(step.movable.BackPosition + Vector3.UnitY);
        var isReversing = step.direction switch
        {
            SwipeDirection.Left => front.X > back.X,
            SwipeDirection.Top => front.Y < back.Y,
            SwipeDirection.Right => front.X < back.X,
            _ => front.Y > back.Y,
        };
        return isReversing ? (front, back) : (back, front);
    }

    IEnumerable<Wait> PointerAnimation()
    {
        // After the first level any swipe is allowed, so the car may move or leave while it is being pointed at.
        while (!Step.IsGone)
        {
            (arrowTutorial.Position, arrowTutorial.Rotation, arrowTutorial.Active) =
                (Step.movable.Position, Step.movable.Rotation, true);
            var (start, end) = GlideAcross(Step);
            pointerImage.Offset = start;
            pointerImage.TweenAlpha(1, AppearSeconds);
            yield return Wait.Seconds(AppearSeconds);

            pointerImage.TweenScale(PressedScale, PressSeconds);
            yield return Wait.Seconds(PressSeconds);

            pointerImage.TweenOffset(end, GlideSeconds).Eased(Ease.SineInOut);
            yield return Wait.Seconds(GlideSeconds);

            pointerImage.TweenScale(1, PressSeconds);
            yield return Wait.Seconds(ReleaseSeconds);

            pointerImage.TweenAlpha(0, FadeSeconds);
            yield return Wait.Seconds(RestSeconds);
        }

        Advance();
    }

    // The hand and the arrow go with their car as soon as it leaves, not at the end of the demonstration.
    protected override void OnUpdate()
    {
        if (Active && Step.IsGone)
        {
            Advance();
        }
    }

    void PutHandAway()
    {
        StopAllRoutines();
        pointerImage.KillTweens();
        arrowTutorial.Active = false;
    }

    void FadeHandOut(Action then)
    {
        PutHandAway();
        pointerImage.TweenAlpha(0, FadeSeconds).Then(then);
    }
}
