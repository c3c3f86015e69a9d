/*
 * Follows the snowflake pass from the drifting flakes to the claimed rewards, and checks the
 * designer data behind it. PassProgress turns a total of snowflakes into a level, and the panel
 * offers two rewards for each level reached. Several tests set the saved total directly and then
 * work through the panel. The lane test samples flake positions around boards of several sizes,
 * and the last test feeds broken tables to EventDataCheck.
 */
using Kerbside.Content.Events;
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class PassTests
{
    static EventChristmasData Pass => Saved.eventChristmasData;

    /// <summary>
    /// Level n costs 10n, and the total is spent level by level. So 25 pays 10 for level 1 and
    /// leaves 15 of the 20 for level 2. The first 14 levels cost 1050, which leaves 149 from 1199.
    /// At level 15 nothing more is needed and the surplus stays as the rest. Zero still counts as
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 20)]
    [InlineData(25, 1, 15, 20)]
    [InlineData(30, 2, 0, 30)]
    [InlineData(1199, 14, 149, 150)]
    [InlineData(1500, 15, 300, null)]
    public void Snowflakes_add_up_to_levels(int snowflakes, int level, int rest, int? needed) => Assert.Equal(
        new PassProgress(level, rest, needed),
        PassProgress.Of(snowflakes, [.. Enumerable.Range(0, 16).Select(step => 10 * step)]));

    [Fact]
    public void A_leaving_car_collects_the_snowflake_that_opens_the_next_row()
    {
        using var game = Start();
        // One short of the 30 that level 2 takes (10 + 20), so a single flake is enough.
        Pass.snowFlake = 29;
        var snowflakes = LevelController.Environment.snowflakeControllers;
        Assert.InRange(snowflakes.Count, 2, 4);

        // The car is sent off as a snowflake drifts by, just beyond the place where it will join the road.
        var car = game.Car(0);
        game.RunUntil(() => snowflakes.Any(flake => flake.Node.Position.Z > OneCar.size.Y
            && MathF.Abs(flake.Node.Position.X - car.Position.X) < 0.1f), seconds: 90);
        game.Swipe(car: 0, Direction.up);
        game.RunUntil(() => Pass.snowFlake > 29, seconds: 5);
        game.RunUntil(() => game.OpenPopups.Count > 0);
        // The restart shows that the new total was saved, and it also clears the popup that
        // announced the row.
        game.Restart();
        game.WaitForEvents();

        game.Tap(Main.eventChristmasButton);
        Assert.False(game.IsShown("PassRow3/ClaimFirst"));
        var magnets = Saved.destroyCarItemCount;
        game.Tap("PassRow2/ClaimFirst");

        // Rows count from 1 and the reward list from 0, so entry 1 belongs to row 2.
        Assert.Equal(magnets + PassRewards.Normal[1].amount, Saved.destroyCarItemCount);
        Assert.True(game.IsShown("PassRow2/Claimed"));
        Assert.False(game.IsShown("PassRow2/ClaimFirst"));
    }

    [Fact]
    public void The_pass_opens_on_each_claimable_row_and_pays_every_kind_of_reward()
    {
        using var game = Start();
        // Exactly the cost of all 15 levels: 10 + 20 and so on up to 150.
        Pass.snowFlake = 1200;
        var coins = Saved.coin;
        foreach (var row in Enumerable.Range(1, 15))
        {
            game.Tap(Main.eventChristmasButton);
            game.RunFor(0.3);
            // The panel is opened anew for each row and nothing here scrolls it, so it has to
            // bring the first claimable row into view itself.
            Assert.True(game.CanTap(game.Widgets($"PassRow{row}/ClaimFirst").Single()), $"Row {row} is out of sight.");
            foreach (var claim in (string[])["ClaimFirst", "ClaimSecond"])
            {
                game.Tap($"PassRow{row}/{claim}");
                // The pass panel and the reward on top of it; the Back that follows closes only
                // the reward.
                Assert.Equal(2, game.OpenPopups.Count);
                game.Back();
            }

            game.Back();
        }

        Assert.False(Main.imgChristmasRedDot.Active);
        Assert.Equal(coins + 2050, Saved.coin);
        Assert.Equal(2, Saved.beeDatas.beeDatas.Count);
        Assert.True(StoreController.IsProductUnlocked(12) && StoreController.IsProductUnlocked(22));
        Assert.Equal([4], Saved.decorationData.roomDatas[2].roomSlotDatas[2].unlockedHiddenItems);
        var rewards = game.Sent("get_reward").Where(sent => sent["location"] == "battle_pass").ToList();
        // Fifteen rows with two rewards each.
        Assert.Equal(30, rewards.Count);
        // The claims alternate between the two columns, so these four are both rewards of row 1,
        // then both of row 2.
        Assert.Equal(["gold", "hint", "destroy_car", "Wreath"], rewards.Take(4).Select(sent => sent["reward_name"]));
    }

    [Theory]
    [InlineData(16, 10, 12)]
    [InlineData(17, 30, 50)]
    [InlineData(18, 15, 15)]
    [InlineData(22, 18, 26)]
    [InlineData(32, 11, 19)]
    [InlineData(35, 24, 36)]
    public void Snowflakes_keep_to_the_lane_lap_after_lap(int scenery, int columns, int rows)
    {
        var level = OneCar with { size = new Point(columns, rows) };
        using var game = new GameDriver(new GameOptions().WithLevels([.. Enumerable.Repeat(level, 9)]).AtLevel(6));
        StoreController.UnlockProduct(scenery);
        StoreController.TryToSelectProduct(scenery);
        // The restart builds the surroundings anew with the scenery selected above.
        game.Restart();
        game.WaitForEvents();
        game.TapToPlay();
        var snowflakes = LevelController.Environment.snowflakeControllers;
        // More flakes than the game starts with put more places along the lane under test at each
        // sample.
        while (snowflakes.Count < 12)
        {
            LevelController.Environment.CreateSnowflake();
        }

        var middle = new Vector3(columns, 0, rows) / 2;
        for (var second = 0; second < 150; second++)
        {
            game.RunFor(1);
            // Gives the distance beyond the board's edge on each axis, negative inside. On a board
            // 10 wide the middle is 5, so a flake at x = 12.5 is 2.5 outside. The larger axis
            // decides, which also holds at the corners.
            var offsets = snowflakes.Select(flake => Vector3.Abs(flake.Node.Position - middle) - middle);
            Assert.All(offsets, outside => Assert.InRange(MathF.Max(outside.X, outside.Z), 2, 3));
        }
    }

    [Theory]
    [InlineData("pet", "Pass row 3, second reward: no pet 99.")]
    [InlineData("skin", "Pass row 3, second reward: no skin 99.")]
    [InlineData("item", "Pass row 3, second reward: no item 4 in room 0, slot 99.")]
    [InlineData("days", "Day table: has 6 rows, not 7.")]
    [InlineData("levels", "Day table row 2: has fewer third levels than first.")]
    public void Broken_designer_data_is_refused_with_its_place(string fault, string message)
    {
        using var game = new GameDriver(new());
        var data = GameInformation.Instance;
        // ToList makes copies, so the shared tables stay whole for other tests.
        var (rewards, days) = (PassRewards.Premium.ToList(), DailyTable.Days.Take(fault == "days" ? 6 : 7).ToList());
        // Index 2 is row 3 in the message. The decoration names no room, which is why the message
        // speaks of room 0.
        rewards[2] = fault switch
        {
            "pet" => new() { type = EventRewardType.Pet, petInfoId = 99 },
            "skin" => new() { type = EventRewardType.Skin, skinId = 99 },
            "item" => new() { type = EventRewardType.Decoration, slotIndex = 99, itemId = 4 },
            _ => rewards[2],
        };
        // One third level is too few, as each week of the first list needs its partner.
        days[1] = fault == "levels" ? days[1] with { levelsDayThree = [OneCar] } : days[1];
        (data.eventChristmasPremiumRewardInfos, data.dailyChallengeDayLevelDatas) = (rewards, days);

        var refusal = Assert.Throws<InvalidDataException>(() => EventDataCheck.Run(data, StoreController.Database));
        Assert.Equal(message, refusal.Message);
    }
}
