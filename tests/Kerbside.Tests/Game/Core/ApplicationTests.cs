/*
 * Drives a whole game, then kills it so that only what had reached storage comes back, to show
 * that leaving the window and a confirmed quit both save.
 */
namespace Kerbside.Tests.Game.Core;

public sealed class ApplicationTests
{
    [Fact]
    public void Leaving_the_window_saves_and_each_launch_is_counted_once()
    {
        using var game = new GameDriver(new());
        DataManager.Instance.coin = 77;
        game.LeaveFor(TimeSpan.FromMinutes(1));
        // Set after the save, so getting 77 back instead of 5 shows that the kill itself stored
        // nothing.
        DataManager.Instance.coin = 5;

        game.Restart(killed: true);

        Assert.Equal((77, 2), (DataManager.Instance.coin, DataManager.Instance.countSessionPlayed));
    }

    [Fact]
    public void A_confirmed_quit_saves_before_it_asks_to_close()
    {
        using var game = new GameDriver(new());
        DataManager.Instance.coin = 77;

        game.Back();
        game.Tap("Yes");
        game.RunUntil(() => game.World.WantsToQuit);

        game.Restart(killed: true);
        Assert.Equal(77, DataManager.Instance.coin);
    }
}
