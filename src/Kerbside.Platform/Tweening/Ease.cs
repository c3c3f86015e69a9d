/*
 * Turns a tween's linear progress into eased progress. At splits the enum's number into a family
 * and a variant, and only In holds formulas; the other variants mirror and halve it. The enum's
 * order is thus part of the arithmetic, and each family must keep its three places.
 */
namespace Kerbside.Platform.Tweening;

/// <summary>The ease curves, in threes: in, out, and both; designer data stores their numbers.</summary>
public enum Ease
{
    Linear,
    /// <summary>
    /// The third Quad curve alone is slowest in the middle, not at its ends.
    /// </summary>
    QuadIn, QuadOut, QuadOutIn,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    SineIn, SineOut, SineInOut,
    CircIn, CircOut, CircInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    ElasticIn, ElasticOut, ElastinInOut,
    BackIn, BackOut, BackInOut,
    BounceIn, BounceOut, BounceInOut,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>: 0 at 0, and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
        {
            return t;
        }

        // CubicOut is 5: (5 - 1) % 3 gives variant 1, and 5 - 1 gives CubicIn as the family.
        // Linear has no family, so it must have returned already.
        var variant = (int)(ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => Out(family, t),
            _ when ease == Ease.QuadOutIn => t < 0.5f ? Out(family, 2 * t) / 2 : 0.5f + In(family, 2 * t - 1) / 2,
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// The in curve turned half a circle, so it starts fast and ends slowly.
    /// </summary>
    static float Out(Ease family, float t) => 1 - In(family, 1 - t);

    static float In(Ease family, float t) => family switch
    {
        Ease.QuadIn => t * t,
        Ease.CubicIn => t * t * t,
        Ease.QuartIn => t * t * t * t,
        Ease.QuintIn => t * t * t * t * t,
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.CircIn => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
        Ease.ExpoIn => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.ElasticIn => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // Four parabolas, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Neighbouring parabolas meet at 1, and t = 1 gives 1 - 1/64 + 0.125² = 1.
        return 1 - height + (x - middle) * (x - middle);
    }
}
