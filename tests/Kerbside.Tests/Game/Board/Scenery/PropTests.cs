/*
 * Taps the arrow sign, traffic light and shop sign and checks how their animations answer repeated
 * taps. xUnit builds a new instance for each test, so each has its own running game, which Dispose
 * ends.
 */
namespace Kerbside.Tests.Game.Board.Scenery;

public sealed class PropTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose with { size = new(16, 22) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_arrow_sign_goes_through_its_four_mishaps_and_ignores_hasty_taps()
    {
        var played = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            // After 2.1 seconds the first tap counts; the second follows at once and must not
            // advance the state that is recorded.
            game.RunFor(2.1);
            Tap<ArrowSign>();
            played.Add(Tap<ArrowSign>().Get<Animator>().State);
        }

        string[] steps = ["First", "Second", "Third", "Fourth", "First"];
        Assert.Equal(steps.Select(step => $"Top Arrow {step} Trigger"), played);
    }

    [Fact]
    public void The_traffic_light_finishes_its_spin_however_often_it_is_tapped()
    {
        var head = Tap<TrafficLight>().Children.Single(child => child.Name == "Light head");
        game.RunFor(0.2);
        Assert.NotEqual(0, head.LocalEulerAngles.Y);

        game.RunFor(1.5);
        // This tap comes 1.7 seconds after the first, and the head must still be at 0 shortly
        // afterwards.
        Tap<TrafficLight>();
        game.RunFor(0.2);

        Assert.Equal(0, head.LocalEulerAngles.Y);
    }

    [Fact]
    public void The_shop_sign_falls_once_and_stays_down()
    {
        var board = Tap<BuildingSign>().Children.Single();
        game.RunFor(2);

        Tap<BuildingSign>();

        Assert.InRange(board.Position.Y, 0, 0.5f);
    }

    Node Tap<T>() where T : Component
    {
        var prop = game.World.Root.FindInChildren<T>()!.Node;
        // Aims at the middle of the collider as the camera currently shows it.
        game.TapAt(CameraController.MainCamera.WorldToScreen(prop.Get<BoxCollider>().Bounds.Centre));
        return prop;
    }
}
