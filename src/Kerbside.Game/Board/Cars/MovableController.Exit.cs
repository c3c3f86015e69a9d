/*
 * Takes a car that has touched a road off the board. LeaveBy starts MoveToFinish, which runs the
 * stages in the order of FinishStage: wait for traffic, drive to the edge, turn, drive off.
 * ReportFinished then tells the level, once the decoration panel is closed. The car's speed still
 * grows in the physics steps, while these routines move it frame by frame.
 */
namespace Kerbside.Game.Board.Cars;

// The way out: waiting for traffic, driving to the edge, turning onto the road and driving off.
public sealed partial class MovableController
{
    const float HonkInterval = 0.5f;
    const float NudgeDistance = 0.3f;
    const float NudgeDuration = 0.15f;
    const float ReversingOvershoot = 1.5f;
    const float ArrivalDistance = 0.001f;

    /// <summary>
    /// Its position and angles are those at the start of the stage, not the current ones. Save
    /// leaves finishPosition alone, so LeaveBy sets it once for the whole way out.
    /// </summary>
    FinishSnap finishSnap;

    /// <summary>The car is on its way out, or under the magnet.</summary>
    public bool IsFinishing => Motion is CarMotion.Leaving or CarMotion.WaitingToLeave or CarMotion.Lifted;

    /// <summary>The car has reached a road, or the magnet has lifted it away.</summary>
    public bool solved => Motion is CarMotion.Leaving or CarMotion.WaitingToLeave;

    public bool IsWaitingForOtherCarToPass => Motion == CarMotion.WaitingToLeave;

    /// <summary>The road that the car is leaving by.</summary>
    public Node? Road { get; private set; }

    static bool IsDecorationOpen => GameController.instance.gameUI.decorationSceneSwitcher.decorationPanelController.Node.IsLive;

    void LeaveBy(Node road)
    {
        Become(CarMotion.Leaving);
        Road = road;
        finishSnap.finishPosition = LevelController.GetFinishPosition(road);
        Run(MoveToFinish(FinishStage.WAITING));
        GameController.instance.OnMovaleTouchRoad(this);
        GameAudioController.PlayDrivingAwayAudio();
    }

    IEnumerable<Wait> MoveToFinish(FinishStage firstStage)
    {
        // A restored car enters part of the way through: from ROTATING it turns, drives off and
        // reports, without waiting or driving to the edge again.
        for (var stage = firstStage; stage <= FinishStage.FINISHING; stage++)
        {
            finishSnap.Save(stage, Position, Euler);
            yield return Wait.For(stage switch
            {
                FinishStage.WAITING => IsOtherFinishingMovableClose(),
                FinishStage.MOVING_IN_PARKING => MoveToEdge(),
                FinishStage.ROTATING => TurnOntoRoad(),
                _ => MoveToTarget(finishSnap.finishPosition, final: true),
            });
        }

        yield return Wait.For(ReportFinished());
    }

    IEnumerable<Wait> ReportFinished()
    {
        if (IsDecorationOpen)
        {
            yield return Wait.Until(static () => !IsDecorationOpen);
            yield return Wait.NextFrame;
        }

        LevelController.MovableFinished(this);
    }

    IEnumerable<Wait> IsOtherFinishingMovableClose()
    {
        while (LevelController.IsOtherFinishingMovableClose(this))
        {
            // Waiting cars are ignored by the others, so two can never wait for each other.
            Motion = CarMotion.WaitingToLeave;
            if (IsBoardShown)
            {
                Nudge();
                GameAudioController.PlayHornShortAudio();
            }

            yield return Wait.Seconds(HonkInterval);
        }

        // Assigned without Become, because CanBecome has no move from Leaving to Leaving, which is
        // what this is when the road was free at once.
        Motion = CarMotion.Leaving;
    }

    void Nudge() => collidablePart
        .TweenLocalPosition(Vector3.UnitZ * (isMovingBackwards ? -NudgeDistance : NudgeDistance), NudgeDuration)
        .Eased(Ease.QuadOut)
        .Then(() => collidablePart.TweenLocalPosition(default, NudgeDuration).Eased(Ease.SineInOut));

    IEnumerable<Wait> MoveToEdge()
    {
        // From here other cars may take the cells, and find this one through IsOffItsCells
        // instead.
        Cells = null;
        exhaustParticle?.Play();
        var grid = LevelController.CurrentLevel.size;
        // The board runs from 0 to its size, with grid.Y along Z. On a board 10 deep, a car
        // leaving towards positive Z aims for 10, or for 11.5 if it is reversing.
        var edge = movementDirection.X == 0
            ? Position with { Z = movementDirection.Z > 0 ? grid.Y : 0 }
            : Position with { X = movementDirection.X > 0 ? grid.X : 0 };
        return MoveToTarget(isMovingBackwards ? edge + movementDirection * ReversingOvershoot : edge, final: false);
    }

    /// <summary>
    /// Takes at least one frame, and stands still while the board is hidden. Only the final leg
    /// yields to cars ahead on the road, and it ends early once the car is out of sight.
    /// </summary>
    IEnumerable<Wait> MoveToTarget(Vector3 target, bool final)
    {
        do
        {
            yield return Wait.NextFrame;
            if (IsBoardShown && !(final && IsRoadBlocked()))
            {
                Position = Position.MoveTowards(target, speed * GameTime.Delta);
                if (final && !movableRenderer.IsVisible)
                {
                    GameAudioController.PlayFinishAudio();
                    yield break;
                }
            }
        }
        while (Vector3.Distance(Position, target) > ArrivalDistance);
    }
}
