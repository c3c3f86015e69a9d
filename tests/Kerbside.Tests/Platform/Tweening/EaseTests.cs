/*
 * Checks the easing curves by their shape, not against a table of values. One test samples each
 * curve and looks at its ends and direction, another uses the symmetry within each family, and the
 * last looks at where two-way curves are steep. The tests that walk the curves rely on the order
 * and values of the Ease enum.
 */
namespace Kerbside.Tests.Platform.Tweening;

public class EaseTests
{
    const int Samples = 200;
    const float Tolerance = 1e-4f;

    /// <summary>
    /// Curves that may fall on their way to 1, and so are excused from the check for a steady rise.
    /// Their end points are still checked.
    /// </summary>
    static readonly Ease[] TurningBack =
    [
        Ease.ElasticIn, Ease.ElasticOut, Ease.ElastinInOut, Ease.BackIn, Ease.BackOut, Ease.BackInOut,
        Ease.BounceIn, Ease.BounceOut, Ease.BounceInOut,
    ];

    public static TheoryData<Ease> Curves => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Curves))]
    public void A_curve_runs_from_0_to_1_and_only_overshoots_or_bounces_where_it_is_meant_to(Ease ease)
    {
        var values = Enumerable.Range(0, Samples + 1).Select(i => ease.At(i / (float)Samples)).ToArray();

        Assert.Equal(0, values[0], Tolerance);
        Assert.Equal(1, values[^1], Tolerance);
        if (!TurningBack.Contains(ease))
        {
            // The small slack lets rounding in neighbouring samples pass on flat stretches.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1e-6f, $"{ease} falls"));
        }
    }

    [Fact]
    public void An_out_curve_mirrors_its_in_curve_and_a_two_way_curve_is_symmetric()
    {
        // Steps from one In curve to the next, so the enum must keep each family together as In,
        // Out, InOut. A member put between them would pair the wrong curves.
        for (var family = Ease.QuadIn; family <= Ease.BounceIn; family += 3)
        {
            var (outward, bothWays) = (family + 1, family + 2);
            for (var i = 0; i <= Samples; i++)
            {
                var t = i / (float)Samples;
                Assert.Equal(1 - family.At(1 - t), outward.At(t), Tolerance);
                Assert.Equal(1 - bothWays.At(1 - t), bothWays.At(t), Tolerance);
            }
        }
    }

    [Theory]
    [InlineData(Ease.CubicInOut, false)]
    [InlineData(Ease.QuadOutIn, true)]
    public void A_two_way_curve_starts_slow_or_fast_as_its_name_says(Ease ease, bool startsFast)
    {
        const float Step = 0.01f;
        // A slow start lies below the straight line at a quarter and above it at three quarters,
        // so it must be steeper than 1 in the middle. A fast start reverses all three.
        var (quarter, threeQuarters) = (ease.At(0.25f), ease.At(0.75f));
        var middleSlope = (ease.At(0.5f + Step) - ease.At(0.5f - Step)) / (2 * Step);

        Assert.Equal(startsFast, quarter > 0.25f);
        Assert.Equal(startsFast, threeQuarters < 0.75f);
        Assert.Equal(startsFast, middleSlope < 1);
        Assert.Equal(0.5f, ease.At(0.5f), Tolerance);
    }
}
