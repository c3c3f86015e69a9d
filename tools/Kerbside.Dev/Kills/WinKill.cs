/*
 * Wins a two-car level and kills the game while the win popup is open. Unlike a tally taken before
 * a claim, this one already holds the reward, so Check expects the next launch to match it
 * unchanged.
 */
namespace Kerbside.Dev.Kills;

/// <summary>The win popup: the level, its coins and its stars are written down together, once.</summary>
sealed class WinKill : KillTrial
{
    const int Level = 3;

    public override string Name => "win";

    public override TimeSpan Window => TimeSpan.FromSeconds(2.5);

    static GameOptions Options(DiskFolder folder) => On(folder).WithLevels(SmallLevels.TwoCarsNoseToNose);

    public override void Play(DiskFolder folder, Random random)
    {
        using var game = GameDriver.Playing(Options(folder).AtLevel(Level));
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.OpenPopups is [PopupWinController]);
        Tally.Of(Saved).Announce();
        PlayInRealTime(game, Window * 2);
    }

    public override string? Check(DiskFolder folder, Tally before)
    {
        using var game = new GameDriver(Options(folder));
        var after = Tally.Of(Saved);
        // Equality alone would pass a win that never counted, so the level must also have gone
        // from 3 to 4.
        return after == before && before.Level == Level + 1 ? null : $"the win paid {before}, and the next launch has {after}";
    }
}
