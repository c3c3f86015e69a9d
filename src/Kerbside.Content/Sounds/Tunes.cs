using static Kerbside.Content.Sounds.Instruments;

namespace Kerbside.Content.Sounds;

/// <summary>The two music loops, mixed to sit under the effects.</summary>
public static class Tunes
{
    const float Peak = 0.27f;

    static readonly Part Lead = new(Marimba, 1, Pan: -0.25f);
    static readonly Part Counter = new(Flute, 0.55f, Pan: 0.35f, Room: 0.3f);
    static readonly Part Chords = new(Piano, 0.3f, Spread: 0.6f);
    static readonly Part BassLine = new(Bass, 0.7f, Room: 0.05f);
    static readonly Part Bells = new(Bell, 1, Pan: -0.2f);
    static readonly Part NoelFlutes = new(Flute, 0.25f, Pan: 0.1f, Room: 0.3f, Spread: 0.5f);
    static readonly Drum KickDrum = new(Strokes(Kick), 0.7f, Room: 0.05f);
    static readonly Drum Snare = new(Strokes(Brush), 0.35f, Pan: -0.15f);
    static readonly Drum Shakers = new(Strokes(Shaker), 0.25f, Pan: 0.4f);
    static readonly Drum Sleigh = new(Strokes(SleighBells), 0.25f, Pan: 0.3f);

    public static readonly AudioClip Town = new("Town music", () => new Score(beatsPerMinute: 108, bars: 16, swing: 0.22f, seed: 1)
        .Play(Lead, """
            E5 . G5 E5 . C5 D5 E5 | C5 . A4 . . . A4 C5 | D5 . C5 A4 . F5 E5 C5 | D5 . . . G4 A4 C5 D5
            E5 . G5 E5 . C5 D5 E5 | A5 . G5 E5 . . C5 E5 | F5 . E5 D5 . A4 C5 E5 | D5 . . B4 G4 . . .
            . . . . . . . .       | . . . . . . D6 B5    | . . . . . . . .       | . . . . . C6 B5 A5
            A5 . F5 A5 . G5 F5 E5 | D5 . G5 D5 . B4 C5 D5 | C5 . E5 G5 C6 . . .  | . . . . G4 A4 C5 D5
            """)
        .Play(Counter, """
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . .
            . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . C5 E5
            A5 - - G5 F5 - A5 - | G5 - - - D5 - . . | G5 - - F5 E5 - G5 - | E5 - - - C5 - . .
            C5 - - - - - A4 -   | B4 - - - - - G4 - | E4 - - - - - - -    | . . . . . . . .
            """)
        .Play(Chords, """
            . . E4+G4 . . E4+G4 . . | . . E4+A4 . . E4+A4 . . | . . F4+A4 . . F4+A4 . . | . . D4+G4 . . B3+G4 . .
            . . E4+G4 . . E4+G4 . . | . . E4+A4 . . E4+A4 . . | . . F4+A4 . . F4+A4 . . | . . D4+G4 . . B3+F4 . .
            . . F4+A4 . . F4+A4 . . | . . D4+G4 . . D4+G4 . . | . . E4+G4 . . E4+G4 . . | . . E4+A4 . . E4+A4 . .
            . . F4+A4 . . F4+A4 . . | . . D4+G4 . . D4+F4 . . | . . E4+G4 . . E4+G4 . . | . . D4+G4 . . B3+F4 . .
            """)
        .Play(BassLine, """
            C3 - . C3 G2 - B2 . | A2 - . A2 E2 - G2 . | F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 .
            C3 - . C3 G2 - B2 . | A2 - . A2 E3 - C3 . | D3 - . D3 A2 - F2 . | G2 - . G2 B2 - G2 .
            F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 . | E2 - . E2 B2 - G2 . | A2 - . A2 E3 - C3 .
            F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 . | C3 - . C3 G2 - E2 . | G2 - . G2 A2 - B2 .
            """)
        .Beat(KickDrum, "X...x...")
        .Beat(Snare, "..x...x.")
        .Beat(Shakers, "xoxoxoxo")
        .Master(Peak));

    public static readonly AudioClip Noel = new("Noel music", () => new Score(beatsPerMinute: 116, bars: 16, swing: 0.1f, seed: 2)
        .Play(Bells, """
            C5 . F5 G5 A5 . C6 .  | Bb5 . A5 G5 F5 . D5 . | C5 . F5 . A5 G5 F5 A5 | G5 . . . . . C5 D5
            C5 . F5 G5 A5 . C6 .  | D6 . C6 Bb5 F5 . Bb5 . | A5 . F5 . G5 . E5 G5 | F5 . . . . . F5 E5
            D5 . F5 . Bb5 . D6 .  | C6 . A5 . F5 . A5 .   | Bb5 A5 G5 . D5 . G5 . | E5 . G5 . C6 . . .
            D6 . Bb5 D6 C6 . A5 C6 | Bb5 . G5 Bb5 A5 . F5 . | G5 . D5 G5 E5 . C5 E5 | F5 . . . . . . .
            """)
        .Play(NoelFlutes, """
            A4+C4 - - - - - - -  | Bb4+D4 - - - - - - - | A4+C4 - - - - - - -      | G4+E4 - - - - - - -
            A4+C4 - - - - - - -  | Bb4+D4 - - - - - - - | A4+C4 - - - Bb4+E4 - - - | A4+F4 - - - - - - -
            Bb4+F4 - - - - - - - | A4+F4 - - - - - - -  | Bb4+D4 - - - - - - -     | G4+E4 - - - - - - -
            Bb4+F4 - - - A4+F4 - - - | G4+D4 - - - A4+D4 - - - | Bb4+D4 - - - G4+E4 - - - | A4+F4 - - - - - - -
            """)
        .Play(BassLine, """
            F2 - . . C3 - . .  | Bb2 - . . F2 - . . | F2 - . . A2 - . . | C3 - . . G2 - E2 .
            F2 - . . C3 - . .  | Bb2 - . . D3 - . . | C3 - . . C3 - . . | F2 - . . G2 - A2 .
            Bb2 - . . F2 - . . | A2 - . . F2 - . .  | G2 - . . Bb2 - . . | C3 - . . E2 - . .
            Bb2 - . . A2 - . . | G2 - . . D3 - . .  | G2 - . . C3 - . . | F2 - . . C3 - E2 .
            """)
        .Beat(Sleigh, "xoxoXoxo")
        .Master(Peak));

    public static IReadOnlyList<AudioClip> All { get; } = [Town, Noel];
}
