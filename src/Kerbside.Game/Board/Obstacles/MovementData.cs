namespace Kerbside.Game.Board.Obstacles;

/// <summary>How a movement step ends: after its duration, or when the turn count reaches a place in its cycle of four.</summary>
public enum MovementDurationType
{
    fixedDuration,
    waitForTurn1,
    /// <summary>Dormant: a value that designer data or a saved record may hold.</summary>
    waitForTurn2,
    waitForTurn3,
    /// <summary>Dormant: a value that designer data or a saved record may hold.</summary>
    waitForTurn4,
}

/// <summary>One step of a moving obstacle: where its part goes, and whether it stops cars meanwhile.</summary>
public readonly record struct MovementData(
    Ease easeFunction,
    float duration,
    Vector3 position,
    bool isInteractable,
    MovementDurationType durationType = MovementDurationType.fixedDuration)
{
    /// <summary>Dormant: nothing reads it.</summary>
    public Ease EaseFunction => easeFunction;

    /// <summary>Dormant: nothing reads it.</summary>
    public float Duration => duration;

    /// <summary>Dormant: nothing reads it.</summary>
    public Vector3 Position => position;

    /// <summary>Dormant: nothing reads it.</summary>
    public bool IsSnteractable => isInteractable;

    /// <summary>
    /// Whether the turn count has left the turns that this step covers, which begin where the step before it ends.
    /// Waiting for the exact turn would lose the rhythm after quick swipes, after a wait under a car, and in a replay.
    /// </summary>
    public bool CheckStartMovement(MovementData before)
    {
        if (durationType == MovementDurationType.fixedDuration)
        {
            return false;
        }

        var turnsLeft = TurnsBetween(GameController.instance.turn, (int)durationType);
        var isRunOfTurns = before.durationType != MovementDurationType.fixedDuration && before.durationType != durationType;
        return turnsLeft == 0 || (isRunOfTurns && turnsLeft > TurnsBetween((int)before.durationType, (int)durationType));
    }

    static int TurnsBetween(int from, int to) => ((to - from) % BollardRule.Period + BollardRule.Period) % BollardRule.Period;
}
