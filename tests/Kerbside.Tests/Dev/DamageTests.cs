/*
 * Runs forty damage trials, numbered 0 to 39; a trial that returns a string has failed, and OfType
 * drops the nulls.
 */
using Kerbside.Dev.Damage;

namespace Kerbside.Tests.Dev;

public sealed class DamageTests
{
    [Fact]
    public void Spoilt_files_still_lead_to_a_playable_level_and_are_not_overwritten() =>
        Assert.Empty(Enumerable.Range(0, 40).Select(DamageTrial.Run).OfType<string>());
}
