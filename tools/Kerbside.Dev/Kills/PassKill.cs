/*
 * Interrupts two claims on one row of the pass. Play prepares a pass with the earlier rows
 * claimed, saves it, announces the tally and then taps both claims at random moments. Check
 * compares the claimed flags with what the player really has, claims whatever is still open, and
 * expects the skin and one payment of hints at the end.
 */
namespace Kerbside.Dev.Kills;

/// <summary>Two claims of a pass row, a skin and hints: each is claimed and paid together, or neither.</summary>
sealed class PassKill : KillTrial
{
    const int Row = 8;
    const int Level = 39;
    const int Snowflakes = 1200;
    const double LongestThought = 0.6;

    public override string Name => "pass";

    public override TimeSpan Window => TimeSpan.FromSeconds(1.5);

    static EventChristmasData Pass => Saved.eventChristmasData;

    /// <summary>
    /// The widgets count rows from 1 and the lists from 0, so row 8 is at index 7.
    /// </summary>
    static EventRewardInfo Skin => GameInformation.Instance.eventChristmasPremiumRewardInfos[Row - 1];

    static EventRewardInfo Hints => GameInformation.Instance.eventChristmasNormalRewardInfos[Row - 1];

    public override void Play(DiskFolder folder, Random random)
    {
        using var game = new GameDriver(On(folder).AtLevel(Level));
        game.WaitForEvents();
        Pass.snowFlake = Snowflakes;
        foreach (var row in Enumerable.Range(0, Row - 1))
        {
            Pass.normalHasEarned[row] = Pass.premiumHasEarned[row] = true;
        }

        // The kill may come right after the announcement, and Check can only read what was saved
        // by then.
        DataManager.Save();
        game.Tap(GameController.instance.gameUI.eventChristmasButton);
        game.RunFor(0.5);
        Tally.Of(Saved).Announce();
        // The last tap falls before 0.6 + 0.2 + 0.6 = 1.4 seconds, inside the window of 1.5, so a
        // late kill can find both claims made.
        var skinAt = random.NextDouble() * LongestThought;
        PlayInRealTime(
            game,
            Window * 2,
            (skinAt, () => game.Tap($"PassRow{Row}/ClaimSecond")),
            (skinAt + 0.2, game.Back),
            (skinAt + 0.2 + random.NextDouble() * LongestThought, () => game.Tap($"PassRow{Row}/ClaimFirst")));
    }

    public override string? Check(DiskFolder folder, Tally before)
    {
        using var game = new GameDriver(On(folder));
        game.WaitForEvents();
        var (hasSkin, hasHints) = (StoreController.IsProductUnlocked(Skin.skinId), Saved.hintItemCount == before.Hints + Hints.amount);
        // Paid without claimed is as wrong as claimed without paid. The hints must match to the
        // number, so a part payment counts as unpaid.
        if (Pass.premiumHasEarned[Row - 1] != hasSkin || Pass.normalHasEarned[Row - 1] != hasHints)
        {
            return $"claimed {Pass.premiumHasEarned[Row - 1]} {Pass.normalHasEarned[Row - 1]}, paid {hasSkin} {hasHints}";
        }

        game.Tap(GameController.instance.gameUI.eventChristmasButton);
        game.RunFor(0.5);
        foreach (var (claim, isClaimed) in new[] { ("ClaimSecond", hasSkin), ("ClaimFirst", hasHints) })
        {
            if (!isClaimed)
            {
                game.Tap($"PassRow{Row}/{claim}");
                game.Back();
            }
        }

        return StoreController.IsProductUnlocked(Skin.skinId) && Saved.hintItemCount == before.Hints + Hints.amount
            ? null
            : $"claiming again left the skin {StoreController.IsProductUnlocked(Skin.skinId)} and {Saved.hintItemCount} hints";
    }
}
