namespace Kerbside.Tests.Platform.Time;

public class ClockTests
{
    [Fact]
    public void The_trusted_clock_ignores_the_device_clock_and_never_goes_back_between_runs()
    {
        using var game = new GameDriver(new() { BuildsScene = false });
        var start = Clock.TrustedUtc;

        game.Time.ShiftDeviceClock(TimeSpan.FromDays(30));
        game.LeaveFor(TimeSpan.FromHours(1));
        Assert.Equal(1, (Clock.TrustedUtc - start).TotalHours, 0.01);

        game.Time.ShiftDeviceClock(TimeSpan.FromDays(-60));
        game.Restart();
        Assert.Equal(1, (Clock.TrustedUtc - start).TotalHours, 0.01);
    }
}
