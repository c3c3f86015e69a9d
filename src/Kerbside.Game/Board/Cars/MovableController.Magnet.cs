/*
 * Lifts a car away with the one magnet that all cars share. A car's magnet field is set only while
 * it has the magnet, and the others wait on that. A lifted car skips the road stages and goes
 * straight to ReportFinished, so its Road is not set here.
 */
namespace Kerbside.Game.Board.Cars;

// Being lifted off the board by the destroy-car item.
public sealed partial class MovableController
{
    const float MagnetParkingHeight = 100;
    const float MagnetGripHeight = 5.3f;
    const float MagnetDescentDuration = 2;
    const float MagnetAscentDuration = 1.5f;

    /// <summary>The magnet, for as long as it is busy with this car.</summary>
    Node? magnet;

    public void RemoveByMagnet()
    {
        if (IsInteractable)
        {
            StopEngine();
            Become(CarMotion.Lifted);
            Run(LiftAway());
        }
    }

    IEnumerable<Wait> LiftAway()
    {
        // There is one magnet, so a second car waits its turn.
        while (LevelObjectsSpawner.Movables.Exists(static car => car.magnet is not null))
        {
            yield return Wait.NextFrame;
        }

        magnet = GameController.instance.magnet;
        var above = Position with { Y = MagnetParkingHeight };
        magnet.Position = above;
        var grip = Position + Vector3.UnitY * MagnetGripHeight;
        yield return Wait.For(magnet.TweenPosition(grip, MagnetDescentDuration).Eased(Ease.CubicOut));

        // The cells stay held during the descent, so other cars still stop at this one until it
        // leaves the ground.
        Cells = null;
        var hang = Position - magnet.Position;
        yield return Wait.For(magnet.TweenPosition(above, MagnetAscentDuration).Eased(Ease.QuadOut)
            .OnUpdate(() => Position = magnet.Position + hang));

        // Let go before waiting for the board, so that the next car need not wait for that as
        // well.
        LetGoOfMagnet();
        while (!IsBoardShown)
        {
            yield return Wait.NextFrame;
        }

        Become(CarMotion.Leaving);
        GameController.instance.OnMovaleTouchRoad(this);
        yield return Wait.For(ReportFinished());
    }

    void LetGoOfMagnet()
    {
        // A tween still running would pull the magnet away from its parking height again. Without
        // a magnet this does nothing.
        magnet?.KillTweens();
        magnet?.Position = magnet.Position with { Y = MagnetParkingHeight };
        magnet = null;
    }
}
