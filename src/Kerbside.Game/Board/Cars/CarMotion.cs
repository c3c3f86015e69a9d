namespace Kerbside.Game.Board.Cars;

/// <summary>
/// What moves a car, if anything. Being rocked, being thrown by a robot and the way the car faces run beside it.
/// </summary>
internal enum CarMotion
{
    Parked,
    Driving,

    /// <summary>It has run into something and bounces; its engine stops at the next physics step.</summary>
    Stopping,

    /// <summary>It bounces back to its cells.</summary>
    Bumping,

    /// <summary>It was swiped again while it bounced, and drives off once it is back on its cells.</summary>
    Restarting,

    /// <summary>An arrow is turning it, with its collider off.</summary>
    Turning,

    /// <summary>It has reached a road and drives out.</summary>
    Leaving,

    /// <summary>It has reached a road and waits there for a car ahead to pass.</summary>
    WaitingToLeave,

    /// <summary>The magnet is lifting it off the board.</summary>
    Lifted,

    /// <summary>The level is taking it away.</summary>
    Halted,
}

internal static class CarMotions
{
    /// <summary>
    /// The moves that a car may make. Placing it anew, or hiding it, puts it back to <see cref="CarMotion.Parked"/> from
    /// anything. A car on its way out stays so when it is halted, since it is not the player's to move either way.
    /// </summary>
    public static bool CanBecome(this CarMotion from, CarMotion to) => (from, to) switch
    {
        (CarMotion.Parked or CarMotion.Driving or CarMotion.Stopping or CarMotion.Bumping or CarMotion.Restarting
            or CarMotion.Turning or CarMotion.Halted, CarMotion.Halted) => true,
        (CarMotion.Parked or CarMotion.Driving or CarMotion.Stopping or CarMotion.Bumping or CarMotion.Restarting,
            CarMotion.Lifted) => true,
        (CarMotion.Parked or CarMotion.Driving or CarMotion.Turning or CarMotion.Restarting, CarMotion.Driving) => true,
        (CarMotion.Driving, CarMotion.Stopping or CarMotion.Turning or CarMotion.Leaving) => true,
        (CarMotion.Stopping or CarMotion.Bumping or CarMotion.Restarting, CarMotion.Restarting) => true,
        (CarMotion.Stopping, CarMotion.Bumping) or (CarMotion.Restarting, CarMotion.Stopping) => true,
        (CarMotion.Stopping or CarMotion.Bumping, CarMotion.Parked) => true,
        (CarMotion.Leaving, CarMotion.WaitingToLeave) or (CarMotion.WaitingToLeave, CarMotion.Leaving) => true,
        (CarMotion.Lifted, CarMotion.Leaving) => true,
        _ => false,
    };
}
