using static Kerbside.Content.Sounds.Synth;

namespace Kerbside.Content.Sounds;

/// <summary>Plays one note held for <paramref name="seconds"/>; a struck instrument rings as long as it likes.</summary>
delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band. Every struck instrument begins with the noise of its stroke, and its upper partials die first.</summary>
static class Instruments
{
    const float VibratoHertz = 5.2f;
    const float VibratoDepth = 0.006f;
    const float VibratoDelay = 0.18f;

    /// <summary>A wooden bar, whose overtones sit high above the note.</summary>
    public static float[] Marimba(float hertz, float seconds) => Mix(
        (Partials(Steady(hertz), 0.9f, new(0.002f, 0, 0.1f),
            new Partial(1, 1, 5), new Partial(3.932f, 0.28f, 18), new Partial(9.538f, 0.06f, 45)), 1),
        (Strike(2000, 9000, SeedOf(hertz)), 0.3f));

    /// <summary>A glockenspiel's metal bar, bright and long.</summary>
    public static float[] Bell(float hertz, float seconds) => Mix(
        (Partials(Steady(hertz), 1.3f, new(0.001f, 0, 0.15f),
            new Partial(1, 1, 3.5f), new Partial(2.756f, 0.35f, 8), new Partial(5.404f, 0.16f, 16),
            new Partial(8.933f, 0.06f, 30)), 1),
        (Strike(3000, 10_000, SeedOf(hertz)), 0.12f));

    /// <summary>A breathy flute, whose vibrato comes in once the note has settled.</summary>
    public static float[] Flute(float hertz, float seconds) => Mix(
        (Partials(Vibrato(hertz), seconds, new(0.05f, 0.5f, 0.12f),
            new Partial(1, 1, 0), new Partial(2, 0.22f, 0.6f), new Partial(3, 0.08f, 1.2f)), 1),
        (Noise(1800, 5500, seconds, new(0.02f, 1.5f, 0.1f), SeedOf(hertz)), 0.05f),
        (Noise(1200, 4000, 0.03f, new(0.005f, 60, 0.03f), SeedOf(hertz) + 1), 0.12f));

    /// <summary>An electric piano for the chords: a soft hammer, and a tone that mellows as it rings.</summary>
    public static float[] Piano(float hertz, float seconds) => Mix(
        (Partials(Steady(hertz), seconds + 0.05f, new(0.003f, 2.2f, 0.18f),
            new Partial(1, 1, 0), new Partial(2, 0.45f, 3), new Partial(3, 0.2f, 7), new Partial(4, 0.1f, 12),
            new Partial(5, 0.05f, 18)), 1),
        (Strike(500, 3000, SeedOf(hertz)), 0.06f));

    /// <summary>A plucked bass: a saw whose filter closes after the pluck, warmed so that a small speaker still shows it.</summary>
    public static float[] Bass(float hertz, float seconds) => Warm(Mix(
        (Buzz(Steady(hertz), seconds, new(0.005f, 2.5f, 0.08f), Closing(1600, 350, 0.25f)), 0.8f),
        (Partials(Steady(hertz), seconds, new(0.005f, 2.5f, 0.08f), new Partial(1, 1, 0)), 0.6f)), drive: 1.6f);

    /// <summary>A low drum for fills, whose skin slackens after the stroke.</summary>
    public static float[] Tom(float hertz, float seconds) => Mix(
        (Partials(Slide(hertz * 1.3f, hertz, 0.05f), 0.2f, new(0.001f, 14, 0.1f),
            new Partial(1, 1, 0), new Partial(1.5f, 0.3f, 12), new Partial(2.25f, 0.12f, 20)), 1),
        (Strike(400, 3000, SeedOf(hertz)), 0.3f));

    public static float[] Kick(int seed) => Warm(Mix(
        (Partials(Slide(150, 48, 0.07f), 0.16f, new(0.001f, 14, 0.08f), new Partial(1, 1, 0), new Partial(2, 0.3f, 25)), 1),
        (Strike(1500, 7000, seed, decay: 500), 0.35f)), drive: 2.2f);

    public static float[] Brush(int seed) => Mix(
        (Noise(1500, 6000, 0.1f, new(0.001f, 24, 0.06f), seed), 1),
        (Partials(Steady(190), 0.05f, new(0.001f, 45, 0.04f), new Partial(1, 1, 0)), 0.25f));

    public static float[] Shaker(int seed) => Noise(5000, 12_000, 0.05f, new(0.006f, 35, 0.05f), seed);

    public static float[] SleighBells(int seed) => Mix(
        (Noise(6000, 11_000, 0.15f, new(0.002f, 20, 0.06f), seed), 1),
        (Partials(Steady(5270 + seed * 37), 0.15f, new(0.001f, 20, 0.05f), new Partial(1, 1, 0), new Partial(1.26f, 0.8f, 4)),
            0.12f));

    /// <summary>Three strokes that differ only in their noise.</summary>
    public static float[][] Strokes(Func<int, float[]> drum) => [drum(0), drum(1), drum(2)];

    /// <summary>A filter that opens at one frequency and closes towards another, faster than the note dies.</summary>
    public static Func<float, float> Closing(float fromHertz, float toHertz, float seconds) =>
        time => toHertz + (fromHertz - toHertz) * MathF.Exp(-time / seconds);

    static Func<float, float> Vibrato(float hertz) => time =>
        hertz * (1 + VibratoDepth * MathF.Sin(MathF.Tau * VibratoHertz * time) * Math.Clamp((time - VibratoDelay) * 4, 0, 1));

    static int SeedOf(float hertz) => (int)hertz;
}
