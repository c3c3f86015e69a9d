/*
 * Copies a car's motion into a State, and starts another car from it. State holds only values, so
 * it does not change as the first car drives on.
 */
namespace Kerbside.Game.Board.Cars;

// Putting a car's motion aside, and taking it up again on another copy of the car.
public sealed partial class MovableController
{
    public State CreateState() =>
        new(
            Position,
            Euler,
            speed,
            offset,
            movementDirection,
            isMoving,
            IsFinishing,
            isMovingBackwards,
            finishSnap,
            restPosition,
            Heading);

    public void Init(State state, MovableObjectData data)
    {
        Init(data);
        (speed, offset, movementDirection, finishSnap) = (state.speed, state.offset, state.movementDirection, state.finishSnap);
        // Leaving is tested first because such a car also counts as moving. In-between motions are
        // simplified: Stopping and Restarting become Driving, while Bumping and Turning become
        // Parked.
        Motion = state.isFinishing ? CarMotion.Leaving : state.isMoving ? CarMotion.Driving : CarMotion.Parked;
        isMovingBackwards = state.isMovingBackwards;
        (Position, Euler) = IsFinishing ? (finishSnap.position, finishSnap.euler) : (state.position, state.euler);
        Heading = state.heading;
        HoldCellsAt(state.restPosition);
        if (IsFinishing)
        {
            Cells = null;
            // The stage is replayed from where it began. Starting from the saved position instead,
            // a car 40 degrees into its quarter turn would turn another 90.
            Run(MoveToFinish(finishSnap.stage));
        }
    }

    public readonly record struct State(
        Vector3 position,
        Vector3 euler,
        float speed,
        Vector3 offset,
        Vector3 movementDirection,
        bool isMoving,
        bool isFinishing,
        bool isMovingBackwards,
        FinishSnap finishSnap,
        Vector3 restPosition,
        int heading);
}
