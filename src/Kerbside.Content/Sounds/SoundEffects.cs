using static Kerbside.Content.Sounds.Instruments;
using static Kerbside.Content.Sounds.Synth;

namespace Kerbside.Content.Sounds;

/// <summary>
/// The named effects, each in three takes with noise of their own, every play a little higher or lower, louder or
/// softer. Their notes are those of the music's key. The rewards ring in the music's room; the click and the board's
/// knocks are dry. Those that pile up (bounces, horns, engines) are the quietest, to leave room in the mix.
/// </summary>
public static class SoundEffects
{
    const int Takes = 3;
    const float RewardRoom = 0.35f;

    public static readonly AudioClip Button = Effect("Button", cents: 20, decibels: 1, take => new Tape()
        .Add(Partials(Slide(Notes.Hertz("C6"), Notes.Hertz("G5"), 0.03f), 0.012f, new(0.001f, 50, 0.05f),
            new Partial(1, 1, 0), new Partial(2, 0.2f, 40)))
        .Add(Strike(2500, 10_000, take), gain: 0.4f)
        .Master(0.3f));

    public static readonly AudioClip Finish = Effect("Finish", cents: 25, decibels: 1, take => new Tape()
        .Add(Marimba, "G5 C6 E6", step: 0.06f, spread: 0.3f, room: RewardRoom)
        .Add(Strike(1500, 6000, take), gain: 0.15f)
        .Master(0.3f));

    public static readonly AudioClip ObstacleHit = Effect("Obstacle hit", cents: 50, decibels: 1.5f, take => new Tape()
        .Add(Warm(Partials(Slide(190, 70, 0.12f), 0.08f, new(0.002f, 18, 0.1f),
            new Partial(1, 1, 0), new Partial(2, 0.5f, 12), new Partial(3, 0.25f, 25)), drive: 2))
        .Add(Strike(300, 3000, take, decay: 150), gain: 1.2f)
        .Add(Noise(300, 1500, 0.06f, new(0.001f, 40, 0.06f), take), gain: 0.5f)
        .Master(0.42f));

    /// <summary>The engine revs as the car pulls away, then falls in pitch, loses its edge and fades as it leaves.</summary>
    public static readonly AudioClip DrivingAway = Effect("Driving away", cents: 50, decibels: 1.5f, take => new Tape()
        .Add(Engine(60, 1))
        .Add(Engine(60 * 1.12f, 0.5f))
        .Add(Noise(Slide(400, 150, 1.6f), Slide(2500, 700, 1.6f), 1.3f, new(0.25f, 2.6f, 0.5f), take), gain: 0.9f)
        .Master(0.26f));

    public static readonly AudioClip CoinCollect = Effect("Coin collect", cents: 25, decibels: 1, take => new Tape()
        .Add(Bell(Notes.Hertz("E6"), 0.08f), gain: 0.6f, pan: -0.15f, room: RewardRoom)
        .Add(Bell(Notes.Hertz("A6"), 0.4f), at: 0.06f, pan: 0.15f, room: RewardRoom)
        .Add(Strike(3000, 10_000, take), gain: 0.1f)
        .Master(0.22f));

    public static readonly AudioClip BounceSpawn = Effect("Bounce spawn", cents: 50, decibels: 1.5f, take => Bounce("C4", "E5", take));

    public static readonly AudioClip BounceHide = Effect("Bounce hide", cents: 50, decibels: 1.5f, take => Bounce("D5", "A3", take));

    public static readonly AudioClip HornShort = Effect("Horn short", cents: 50, decibels: 1.5f, take => new Tape()
        .Add(Horn(0.1f, take))
        .Add(Horn(0.13f, take + Takes), at: 0.15f)
        .Master(0.24f));

    public static readonly AudioClip HornLong = Effect("Horn long", cents: 50, decibels: 1.5f, take => new Tape()
        .Add(Horn(0.6f, take))
        .Master(0.26f));

    public static readonly AudioClip FireWork = Effect("Firework", cents: 50, decibels: 1.5f, take => new Tape()
        .Add(Partials(Slide(700, 1760, 0.22f), 0.2f, new(0.08f, 3, 0.05f), new Partial(1, 1, 0)), gain: 0.15f, pan: -0.3f)
        .Add(Warm(Partials(Slide(150, 45, 0.3f), 0.25f, new(0.001f, 10, 0.1f),
            new Partial(1, 1, 0), new Partial(2, 0.4f, 15)), drive: 2), at: 0.22f, room: RewardRoom)
        .Add(Noise(200, 2600, 0.6f, new(0.001f, 7, 0.2f), take), at: 0.22f, gain: 1.2f, room: RewardRoom)
        .Add(Crackle(take), at: 0.3f, gain: 0.5f, room: RewardRoom)
        .Add(Bell, "C6 G6 E6 C7 G6 E7", step: 0.075f, at: 0.32f, gain: 0.22f, spread: 0.6f, room: RewardRoom)
        .Master(0.36f));

    public static readonly AudioClip ChangeDecorationItem = Effect("Change decoration item", cents: 25, decibels: 1, take =>
        new Tape()
            .Add(Noise(Slide(600, 2000, 0.25f), Slide(2000, 6000, 0.25f), 0.2f, new(0.12f, 6, 0.15f), take), gain: 1.2f,
                room: RewardRoom)
            .Add(Bell, "C5 G5 C6 E6", step: 0.045f, at: 0.08f, gain: 0.6f, spread: 0.4f, room: RewardRoom)
            .Master(0.3f));

    public static IReadOnlyList<AudioClip> All { get; } =
        [Button, Finish, ObstacleHit, DrivingAway, CoinCollect, BounceSpawn, BounceHide, HornShort, HornLong, FireWork,
            ChangeDecorationItem];

    static AudioClip Effect(string name, float cents, float decibels, Func<int, float[]> take) =>
        new(name, Takes, take) { PitchSpreadCents = cents, LevelSpreadDb = decibels };

    /// <summary>A rubbery boing, sliding up as a thing pops in or down as it pops away.</summary>
    static float[] Bounce(string fromNote, string toNote, int take) => new Tape()
        .Add(Partials(Slide(Notes.Hertz(fromNote), Notes.Hertz(toNote), 0.1f), 0.09f, new(0.006f, 16, 0.07f),
            new Partial(1, 1, 0), new Partial(2, 0.2f, 10)))
        .Add(Strike(1500, 7000, take), gain: 0.3f)
        .Master(0.24f);

    /// <summary>
    /// Two reeds a major third apart, as on a real car: buzzing waves through a filter, the rush of the air that drives
    /// them, and a fall in pitch as it runs out.
    /// </summary>
    static float[] Horn(float seconds, int seed) => Mix(
        (Reed(Notes.Hertz("F4"), seconds), 1), (Reed(Notes.Hertz("A4"), seconds), 0.8f),
        (Noise(1500, 5000, seconds, new(0.01f, 2, 0.06f), seed), 0.05f));

    static float[] Reed(float hertz, float seconds) =>
        Buzz(Falling(hertz, seconds), seconds, new(0.012f, 1, 0.09f), Steady(2400), width: 0.3f);

    static Func<float, float> Falling(float hertz, float seconds) =>
        time => hertz * (time < seconds ? 1 : MathF.Pow(0.94f, MathF.Min(1, (time - seconds) / 0.08f)));

    /// <summary>A pulse wave that climbs as the engine revs and sinks as the car goes, its filter closing with distance.</summary>
    static float[] Engine(float hertz, float gain)
    {
        const float Revving = 0.45f;
        const float Held = 1.3f;
        Func<float, float> pitch = time => time < Revving
            ? hertz * MathF.Pow(2.4f, time / Revving)
            : hertz * 2.4f * MathF.Pow(0.75f, MathF.Min(1, (time - Revving) / (Held - Revving + 0.4f)));
        var sound = Buzz(pitch, Held, new(0.06f, 2.6f, 0.5f), Slide(2200, 450, Held + 0.3f), width: 0.3f);
        return Mix((sound, gain));
    }

    /// <summary>The sparks: a scatter of tiny strokes that thin out.</summary>
    static float[] Crackle(int take)
    {
        const int Sparks = 24;
        const float Spread = 0.7f;
        var random = new SeededRandom(take + Sparks);
        var sparks = new float[SamplesIn(Spread + 0.05f)];
        for (var i = 0; i < Sparks; i++)
        {
            var at = Spread * MathF.Pow(random.Value, 1.6f);
            var gain = random.Range(0.2f, 1f) * (1 - at / Spread);
            var spark = Strike(2000, 9000, take * Sparks + i);
            for (var s = 0; s < spark.Length; s++)
            {
                sparks[SamplesIn(at) + s] += spark[s] * gain;
            }
        }

        return sparks;
    }
}
