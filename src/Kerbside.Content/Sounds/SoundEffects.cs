using static Kerbside.Content.Sounds.Instruments;
using static Kerbside.Content.Sounds.Synth;

namespace Kerbside.Content.Sounds;

/// <summary>The named effects. Those that pile up (bounces, horns, engines) are the quietest, to leave room in the mix.</summary>
public static class SoundEffects
{
    public static readonly AudioClip Button = new("Button", () => new Tape(0.1f)
        .Add(Glide(620, 900, 0.09f, decay: 42))
        .Add(Tone(1800, 0.04f, decay: 90), gain: 0.2f)
        .Master(0.3f));

    public static readonly AudioClip Finish = new("Finish", () => new Tape(0.6f)
        .Add(Marimba, "G5 C6 E6", step: 0.06f)
        .Master(0.26f));

    public static readonly AudioClip ObstacleHit = new("Obstacle hit", () => new Tape(0.22f)
        .Add(Glide(190, 70, 0.2f, decay: 22, attack: 0.003f, 0.45f, 0.2f))
        .Add(Noise(300, 1500, 0.1f, decay: 45), gain: 0.9f)
        .Master(0.38f));

    public static readonly AudioClip DrivingAway = new("Driving away", () => new Tape(0.85f)
        .Add(Engine(62, 135, 0.36f))
        .Add(Engine(100, 190, 0.55f), at: 0.3f, gain: 0.75f)
        .Add(Noise(250, 1100, 0.85f, decay: 4, attack: 0.3f), gain: 1.6f)
        .Master(0.22f));

    public static readonly AudioClip CoinCollect = new("Coin collect", () => new Tape(0.45f)
        .Add(Tone(Notes.Hertz("A5"), 0.08f, decay: 12), gain: 0.7f)
        .Add(Glide(Notes.Hertz("A6"), Notes.Hertz("A6"), 0.4f, decay: 11, attack: 0.004f, 0.2f), at: 0.05f)
        .Master(0.22f));

    public static readonly AudioClip BounceSpawn = new("Bounce spawn", () => new Tape(0.12f)
        .Add(Glide(260, 680, 0.12f, decay: 20, attack: 0.008f, 0.15f))
        .Master(0.22f));

    public static readonly AudioClip BounceHide = new("Bounce hide", () => new Tape(0.13f)
        .Add(Glide(600, 210, 0.13f, decay: 17, attack: 0.008f, 0.15f))
        .Master(0.22f));

    public static readonly AudioClip HornShort = new("Horn short", () => new Tape(0.26f)
        .Add(Horn(415, 0.1f))
        .Add(Horn(415, 0.13f), at: 0.13f)
        .Master(0.22f));

    public static readonly AudioClip HornLong = new("Horn long", () => new Tape(0.6f).Add(Horn(350, 0.6f)).Master(0.24f));

    public static readonly AudioClip FireWork = new("Firework", () => new Tape(1.4f)
        .Add(Glide(700, 1700, 0.22f, decay: 3, attack: 0.08f), gain: 0.18f)
        .Add(Glide(150, 45, 0.35f, decay: 11), at: 0.2f)
        .Add(Noise(200, 2600, 0.7f, decay: 8), at: 0.2f, gain: 1.3f)
        .Add(Bell, "C6 G6 E6 C7 G6 E7", step: 0.075f, at: 0.32f, gain: 0.2f)
        .Master(0.4f));

    public static readonly AudioClip ChangeDecorationItem = new("Change decoration item", () => new Tape(0.8f)
        .Add(Noise(900, 4000, 0.25f, decay: 12, attack: 0.09f), gain: 1.5f)
        .Add(Bell, "D5 A5 D6 F#6", step: 0.045f, at: 0.06f, gain: 0.6f)
        .Master(0.28f));

    /// <summary>Two reeds a major third apart, as on a real car.</summary>
    static float[] Horn(float hertz, float seconds) => Mix((Reed(hertz, seconds), 1), (Reed(hertz * 1.26f, seconds), 0.8f));

    static float[] Reed(float hertz, float seconds) =>
        Glide(hertz, hertz * 0.99f, seconds, decay: 1, attack: 0.012f, 0.55f, 0.45f, 0.2f, 0.1f);

    /// <summary>The two slightly detuned notes beat against each other, which makes the purr.</summary>
    static float[] Engine(float fromHertz, float toHertz, float seconds) => Mix(
        (Glide(fromHertz, toHertz, seconds, decay: 3.5f, attack: 0.07f, 0.8f, 0.6f, 0.4f, 0.25f, 0.15f), 1),
        (Glide(fromHertz * 1.12f, toHertz * 1.12f, seconds, decay: 3.5f, attack: 0.07f, 0.6f, 0.3f), 0.5f));
}
