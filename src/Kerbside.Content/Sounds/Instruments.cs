using static Kerbside.Content.Sounds.Synth;

namespace Kerbside.Content.Sounds;

/// <summary>Plays one note held for <paramref name="seconds"/>; a struck instrument rings as long as it likes.</summary>
delegate float[] Instrument(float hertz, float seconds);

static class Instruments
{
    public static float[] Marimba(float hertz, float seconds) =>
        Mix((Tone(hertz, 0.7f, decay: 6), 1), (Tone(hertz * 4, 0.15f, decay: 32), 0.22f));

    public static float[] Bell(float hertz, float seconds) => Mix(
        (Tone(hertz, 1.2f, decay: 4), 1), (Tone(hertz * 2, 0.7f, decay: 7), 0.3f), (Tone(hertz * 4.2f, 0.2f, decay: 22), 0.12f));

    public static float[] Flute(float hertz, float seconds) =>
        Glide(hertz, hertz, seconds, decay: 1.2f, attack: 0.04f, 0.2f, 0.08f);

    public static float[] Piano(float hertz, float seconds) =>
        Glide(hertz, hertz, seconds + 0.1f, decay: 7, attack: 0.006f, 0.35f, 0.12f);

    public static float[] Bass(float hertz, float seconds) =>
        Glide(hertz, hertz, seconds, decay: 3.5f, attack: 0.01f, 0.5f, 0.2f);

    public static float[] Kick() => Glide(120, 45, 0.14f, decay: 20);

    public static float[] Brush() => Noise(1200, 4500, 0.14f, decay: 30);

    public static float[] Shaker() => Noise(5000, 9000, 0.07f, decay: 45, attack: 0.012f);

    public static float[] SleighBells() => Mix(
        (Noise(6000, 10_000, 0.18f, decay: 20), 1), (Tone(5270, 0.2f, decay: 20), 0.12f), (Tone(6640, 0.2f, decay: 24), 0.1f));
}
