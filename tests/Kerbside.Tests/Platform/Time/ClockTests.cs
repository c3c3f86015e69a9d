/*
 * Checks that Clock.TrustedUtc follows the time that really passed when the device clock is
 * changed. GameDriver supplies a clock that can be shifted and a computer that can be restarted,
 * without building the scene.
 */
namespace Kerbside.Tests.Platform.Time;

public class ClockTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Half an hour away and half an hour closed make one hour, whatever the device clock says.
    /// After a computer restart the shift does show: a day forward gives 24 + 1 = 25, a day back
    /// -24 + 1 = -23.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(-1, false, 1)]
    [InlineData(-60, false, 1)]
    [InlineData(1, true, 25)]
    [InlineData(-1, true, -23)]
    public void The_trusted_clock_follows_the_time_that_passed_until_the_computer_restarts(
        int deviceShiftDays, bool restartsComputer, double expectedHours)
    {
        using var game = new GameDriver(new() { BuildsScene = false });
        var start = Clock.TrustedUtc;

        game.Time.ShiftDeviceClock(deviceShiftDays * Day);
        game.LeaveFor(TimeSpan.FromMinutes(30));
        if (restartsComputer)
        {
            game.World.Close();
            game.Time.RestartComputer();
            game.Restart(TimeSpan.FromMinutes(30), killed: true);
        }
        else
        {
            game.Restart(TimeSpan.FromMinutes(30));
        }

        Assert.Equal(expectedHours, (Clock.TrustedUtc - start).TotalHours, 0.02);
    }

    [Fact]
    public void A_reading_without_the_computer_start_it_came_from_gives_way_to_the_device_clock()
    {
        var folder = new MemoryFolder();
        // Holds a reading but nothing about the computer start it belongs to, so it cannot be
        // carried forward.
        folder.WriteText(Preferences.FileName, """{"trustedClock": 700000000000000000}""");
        using var game = new GameDriver(new() { BuildsScene = false, Folder = folder });

        Assert.Equal(Clock.DeviceUtc, Clock.TrustedUtc, TimeSpan.FromSeconds(1));
    }
}
