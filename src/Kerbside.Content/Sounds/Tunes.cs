/*
 * Writes two pieces of background music as text patterns and offers them as audio clips. TownScore
 * and NoelScore each start a Score, then chain Play calls for pitched Parts and Beat calls for
 * Drums, every call naming the bars it covers. Town and Noel wrap those methods in functions that
 * finish with Master, and All lists both clips. The patterns use eight steps to a bar, with a bar
 * line or a line break between bars; a dash holds a note, a dot leaves a step empty and a plus
 * stacks notes into a chord.
 */
using static Kerbside.Content.Sounds.Instruments;

namespace Kerbside.Content.Sounds;

/// <summary>
/// The two music loops, mixed to sit under the effects. Each runs for over two minutes in sections: an opening without
/// the tune, the tune, a second theme, the tune with a counter-melody, a passage of chords and groove alone, the second
/// theme turned around, the tune again and a closing turn that leads back to the start. Drum fills mark the joins.
/// </summary>
public static class Tunes
{
    /// <summary>
    /// Both loops are mastered with this one value, so raising it lifts them together against the
    /// effects, while the balance between instruments stays with the parts below.
    /// </summary>
    const float Peak = 0.215f;

    /// <summary>
    /// The lead sits to the left and Counter to the right, so that two melodies at once stay apart,
    /// as Bells and BellCounter do. Counter, Chords, BassLine, Fills, KickDrum and Snare serve both
    /// pieces, so a change to one of those is heard in each.
    /// </summary>
    static readonly Part Lead = new(Marimba, 1, Pan: -0.3f);
    static readonly Part Counter = new(Flute, 0.55f, Pan: 0.4f, Room: 0.3f);
    static readonly Part Chords = new(Piano, 0.32f, Spread: 0.6f);
    static readonly Part Pads = new(Flute, 0.25f, Room: 0.35f, Spread: 0.6f);
    static readonly Part BassLine = new(Bass, 0.7f, Room: 0.05f);
    static readonly Part Bells = new(Bell, 0.9f, Pan: -0.3f);
    static readonly Part BellCounter = new(Marimba, 0.6f, Pan: 0.4f);
    static readonly Part Fills = new(Tom, 0.5f, Pan: 0.15f, Room: 0.15f);
    static readonly Drum KickDrum = new(Strokes(Kick), 1.5f, Room: 0.05f);
    static readonly Drum Snare = new(Strokes(Brush), 1.2f, Pan: -0.15f);
    static readonly Drum Shakers = new(Strokes(Shaker), 1.4f, Pan: 0.4f);
    static readonly Drum Sleigh = new(Strokes(SleighBells), 1.1f, Pan: 0.3f);

    /// <summary>
    /// The clip gets a function instead of samples, so this initializer does not itself build the
    /// score.
    /// </summary>
    public static readonly AudioClip Town = new("Town music", () => TownScore().Master(Peak));

    public static readonly AudioClip Noel = new("Noel music", () => NoelScore().Master(Peak));

    /// <summary>
    /// Must stay below Town and Noel: static initializers run in textual order, and placed above
    /// them this list would capture two nulls.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [Town, Noel];

    /// <summary>C major, in bars: opening 0, tune 4, second theme 12, tune and counter 20, groove 28, second theme turned 36,
    /// tune 44, closing turn 52.</summary>
    static Score TownScore()
    {
        // Eight bars, four to a line, played by Lead at bars 4, 20 and 44. The last bar falls
        // silent after its fifth step, which leaves room for what leads into the next section,
        // such as the Counter's C5 E5 in bar 11.
        const string Tune = """
            E5 . G5 E5 . C5 D5 E5 | C5 . A4 . . . A4 C5 | D5 . C5 A4 . F5 E5 C5 | D5 . . . G4 A4 C5 D5
            E5 . G5 E5 . C5 D5 E5 | A5 . G5 E5 . . C5 E5 | F5 . E5 D5 . A4 C5 E5 | D5 . . B4 G4 . . .
            """;
        // Played by the flute at bar 12 with held notes. At bar 36 the marimba takes the first
        // four bars from a copy written out below, with dots in place of the dashes, so a change
        // to the melody has to be made in both.
        const string SecondTheme = """
            A5 - - G5 F5 - A5 - | G5 - - - D5 - . . | G5 - - F5 E5 - G5 - | E5 - - - C5 - . .
            C5 - - - - - A4 -   | B4 - - - - - G4 - | E4 - - - - - - -    | . . . . . . . .
            """;
        // The marimba speaks where the second theme rests: its D6 B5 in the second bar falls on
        // the two empty steps there. The last bar climbs G4 A4 C5 D5 into the E5 that opens the
        // tune at bar 20. The second line is repeated note for note in the Lead part at bar 36.
        const string Answers = """
            . . . . . . . .       | . . . . . . D6 B5    | . . . . . . . .       | . . . . . C6 B5 A5
            A5 . F5 A5 . G5 F5 E5 | D5 . G5 D5 . B4 C5 D5 | C5 . E5 G5 C6 . . .  | . . . . G4 A4 C5 D5
            """;
        // Mostly one or two long notes to a bar, so it moves slowly beneath the busier tune. It
        // fits Tune bar by bar, at bars 20 and 44, and must change along with it.
        const string CounterMelody = """
            G4 - - - - - E4 - | A4 - - - - - C5 - | C5 - - - A4 - - - | B4 - - - D5 - - -
            E5 - - - - - G5 - | E5 - - - - - C5 - | D5 - - - F5 - - - | D5 - - - B4 - - -
            """;
        // Chords strike on steps 3 and 6 of every bar, where TuneBass never starts a note, so the
        // two interlock. The closing B3+F4+G4 is a G seventh, which pulls back to C. The opening
        // takes only the first four bars.
        const string TuneChords = """
            . . E4+G4+C5 . . E4+G4+C5 . . | . . E4+A4+C5 . . E4+A4+C5 . . | . . F4+A4+C5 . . F4+A4+C5 . . | . . D4+G4+B4 . . B3+D4+G4 . .
            . . E4+G4+C5 . . E4+G4+C5 . . | . . E4+A4+C5 . . E4+A4+C5 . . | . . F4+A4+D5 . . F4+A4+D5 . . | . . D4+G4+B4 . . B3+F4+G4 . .
            """;
        // Keeps the rhythm of TuneChords under the second theme, but starts on F instead of C. It
        // ends on the same G seventh, ready for whatever follows in C.
        const string ThemeChords = """
            . . F4+A4+C5 . . F4+A4+C5 . . | . . D4+G4+B4 . . D4+G4+B4 . . | . . E4+G4+B4 . . E4+G4+B4 . . | . . E4+A4+C5 . . E4+A4+C5 . .
            . . F4+A4+C5 . . F4+A4+C5 . . | . . D4+G4+B4 . . D4+F4+B4 . . | . . E4+G4+C5 . . E4+G4+C5 . . | . . D4+G4+B4 . . B3+F4+G4 . .
            """;
        // Notes start on steps 1, 4, 5 and 7, around the chords on 3 and 6. Each bar begins on the
        // root of its chord, so the two texts have to be changed together.
        const string TuneBass = """
            C3 - . C3 G2 - B2 . | A2 - . A2 E2 - G2 . | F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 .
            C3 - . C3 G2 - B2 . | A2 - . A2 E3 - C3 . | D3 - . D3 A2 - F2 . | G2 - . G2 B2 - G2 .
            """;
        // The last bar walks G2, A2, B2 up towards the C3 that begins TuneBass at bars 20 and 44.
        // The second line also appears, written out, as the bass of the closing turn at bar 52.
        const string ThemeBass = """
            F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 . | E2 - . E2 B2 - G2 . | A2 - . A2 E3 - C3 .
            F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 . | C3 - . C3 G2 - E2 . | G2 - . G2 A2 - B2 .
            """;
        // Seven empty bars and then four falling tom notes. Repeated from bar 4 for 48 bars, it
        // sounds in bars 11, 19, 27, 35, 43 and 51, each the last before a new section. This works
        // only while those sections are eight bars long; the opening and the closing turn have
        // four, so their fills are written separately.
        const string Fill = ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G3 E3 D3 C3";
        // Four bars, the last with an extra stroke on step 7. Its spans of 24 and 20 bars are both
        // multiples of four, so the pattern ends whole at bars 28 and 56.
        const string Groove = "X...x... | X...x... | X...x... | X...x.o.";
        // Steps 3 and 7 are beats two and four, between the main kick strokes on steps 1 and 5.
        const string Backbeat = "..x...x.";
        const string Shake = "xoxoxoxo";

        // The sections add up to 4 + 6 × 8 + 4 = 56 bars, or 224 beats, about 124 seconds at 108
        // beats a minute. The calls are grouped by role and do not follow time; fromBar places
        // each one. Drums pause their main patterns from bar 28 to 36, where the groove section
        // brings its own. Moving a section means moving the ranges of all its parts.
        return new Score(beatsPerMinute: 108, bars: 56, swing: 0.22f, seed: 1)
            // The opening: chords, bass and a light beat.
            .Play(Chords, TuneChords, fromBar: 0, forBars: 4)
            .Play(BassLine, TuneBass, fromBar: 0, forBars: 4)
            .Beat(KickDrum, "X...x...", fromBar: 0, forBars: 4)
            .Beat(Shakers, Shake, fromBar: 0, forBars: 4)
            .Play(Fills, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . D3 C3", fromBar: 0, forBars: 4)
            // The tune, then the second theme.
            .Play(Lead, Tune, fromBar: 4, forBars: 8)
            .Play(Counter, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . C5 E5", fromBar: 4, forBars: 8)
            .Play(Counter, SecondTheme, fromBar: 12, forBars: 8)
            .Play(Lead, Answers, fromBar: 12, forBars: 8)
            // The tune with its counter-melody.
            .Play(Lead, Tune, fromBar: 20, forBars: 8)
            .Play(Counter, CounterMelody, fromBar: 20, forBars: 8)
            // The groove alone: no tune, just the chords held, the bass and the drums.
            .Play(Chords, """
                A3+C4+E4 - - - A3+C4+E4 - . . | F3+A3+C4 - - - F3+A3+C4 - . . | G3+C4+E4 - - - G3+C4+E4 - . . | G3+B3+D4 - - - G3+B3+D4 - . .
                A3+C4+E4 - - - A3+C4+E4 - . . | F3+A3+C4 - - - F3+A3+C4 - . . | F3+A3+D4 - - - F3+A3+D4 - . . | G3+B3+D4 - - - F3+G3+B3 - . .
                """, fromBar: 28, forBars: 8)
            .Play(BassLine, """
                A2 - . A2 E2 - . . | F2 - . F2 C3 - . . | C3 - . C3 G2 - . . | G2 - . G2 D3 - . .
                A2 - . A2 E2 - . . | F2 - . F2 C3 - . . | D3 - . D3 A2 - . . | G2 - . G2 B2 - G2 .
                """, fromBar: 28, forBars: 8)
            .Beat(KickDrum, "X.....x.", fromBar: 28, forBars: 8)
            .Beat(Snare, "......x.", fromBar: 28, forBars: 8)
            .Beat(Shakers, "xxxxxxxx", fromBar: 28, forBars: 8)
            // The second theme turned around: the marimba takes the theme and the flute answers.
            .Play(Lead, """
                A5 . . G5 F5 . A5 . | G5 . . . D5 . . . | G5 . . F5 E5 . G5 . | E5 . . . C5 . . .
                A5 . F5 A5 . G5 F5 E5 | D5 . G5 D5 . B4 C5 D5 | C5 . E5 G5 C6 . . . | . . . . G4 A4 C5 D5
                """, fromBar: 36, forBars: 8)
            .Play(Counter, """
                . . . . . . . . | . . . . . . D5 B4 | . . . . . . . . | . . . . . C5 B4 A4
                F4 - - - - - - - | G4 - - - - - - - | E4 - - - G4 - - - | D4 - - - - - - -
                """, fromBar: 36, forBars: 8)
            // The tune once more, and the closing turn.
            .Play(Lead, Tune, fromBar: 44, forBars: 8)
            .Play(Counter, CounterMelody, fromBar: 44, forBars: 8)
            .Play(Lead, "E5 . G5 . C6 - - - | D6 . B5 . G5 - - - | C6 . G5 . E5 . C5 . | . . . . . . . .", fromBar: 52, forBars: 4)
            .Play(Chords, TuneChords, fromBar: 4, forBars: 8)
            .Play(Chords, ThemeChords, fromBar: 12, forBars: 8)
            .Play(Chords, TuneChords, fromBar: 20, forBars: 8)
            .Play(Chords, ThemeChords, fromBar: 36, forBars: 8)
            .Play(Chords, TuneChords, fromBar: 44, forBars: 8)
            .Play(Chords, ". . F4+A4+C5 . . F4+A4+C5 . . | . . D4+G4+B4 . . D4+G4+B4 . . | . . E4+G4+C5 . . E4+G4+C5 . . | . . D4+G4+B4 . . B3+F4+G4 . .", fromBar: 52, forBars: 4)
            .Play(BassLine, TuneBass, fromBar: 4, forBars: 8)
            .Play(BassLine, ThemeBass, fromBar: 12, forBars: 8)
            .Play(BassLine, TuneBass, fromBar: 20, forBars: 8)
            .Play(BassLine, ThemeBass, fromBar: 36, forBars: 8)
            .Play(BassLine, TuneBass, fromBar: 44, forBars: 8)
            .Play(BassLine, "F2 - . F2 C3 - A2 . | G2 - . G2 D3 - B2 . | C3 - . C3 G2 - E2 . | G2 - . G2 A2 - B2 .", fromBar: 52, forBars: 4)
            .Beat(KickDrum, Groove, fromBar: 4, forBars: 24)
            .Beat(KickDrum, Groove, fromBar: 36, forBars: 20)
            .Beat(Snare, Backbeat, fromBar: 4, forBars: 24)
            .Beat(Snare, Backbeat, fromBar: 36, forBars: 20)
            .Beat(Shakers, Shake, fromBar: 4, forBars: 24)
            .Beat(Shakers, Shake, fromBar: 36, forBars: 20)
            .Play(Fills, Fill, fromBar: 4, forBars: 48)
            .Play(Fills, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G3 E3 D3 C3", fromBar: 52, forBars: 4);
    }

    /// <summary>F major, in bars: opening 0, tune 4, second half 12, groove 20, tune and counter 28, second half and counter 36,
    /// tune 44, closing turn 52.</summary>
    static Score NoelScore()
    {
        // Played by the bells at bars 4, 28 and 44. Its final F5 E5 steps down to the D5 that
        // opens SecondHalf at bars 12 and 36.
        const string Tune = """
            C5 . F5 G5 A5 . C6 .  | Bb5 . A5 G5 F5 . D5 . | C5 . F5 . A5 G5 F5 A5 | G5 . . . . . C5 D5
            C5 . F5 G5 A5 . C6 .  | D6 . C6 Bb5 F5 . Bb5 . | A5 . F5 . G5 . E5 G5 | F5 . . . . . F5 E5
            """;
        // Ends on a lone F5 with the rest of the bar empty, so it can give way both to the groove
        // at bar 20 and to the tune at bar 44.
        const string SecondHalf = """
            D5 . F5 . Bb5 . D6 .  | C6 . A5 . F5 . A5 .   | Bb5 A5 G5 . D5 . G5 . | E5 . G5 . C6 . . .
            D6 . Bb5 D6 C6 . A5 C6 | Bb5 . G5 Bb5 A5 . F5 . | G5 . D5 G5 E5 . C5 E5 | F5 . . . . . . .
            """;
        // Two held notes to a chord and one chord to a bar, except the seventh, which changes
        // halfway as the tune nears its close. At bar 44 it runs for 16 bars, twice through, and
        // so also carries the closing turn.
        const string TunePads = """
            A4+C4 - - - - - - -  | Bb4+D4 - - - - - - - | A4+C4 - - - - - - -      | G4+E4 - - - - - - -
            A4+C4 - - - - - - -  | Bb4+D4 - - - - - - - | A4+C4 - - - Bb4+E4 - - - | A4+F4 - - - - - - -
            """;
        // Bars five to seven change chord at the half bar, in step with SecondBass, which starts
        // its notes on steps 1 and 5.
        const string SecondPads = """
            Bb4+F4 - - - - - - - | A4+F4 - - - - - - -  | Bb4+D4 - - - - - - -     | G4+E4 - - - - - - -
            Bb4+F4 - - - A4+F4 - - - | G4+D4 - - - A4+D4 - - - | Bb4+D4 - - - G4+E4 - - - | A4+F4 - - - - - - -
            """;
        // The fourth bar ends on E2, a semitone under the F2 that comes next, so the four-bar
        // opening leads straight into the tune. The eighth climbs G2, A2 towards the Bb2 that
        // begins SecondBass.
        const string TuneBass = """
            F2 - . . C3 - . .  | Bb2 - . . F2 - . . | F2 - . . A2 - . . | C3 - . . G2 - E2 .
            F2 - . . C3 - . .  | Bb2 - . . D3 - . . | C3 - . . C3 - . . | F2 - . . G2 - A2 .
            """;
        // Closes on E2, which leads up to the F2 of TuneBass at bar 44.
        const string SecondBass = """
            Bb2 - . . F2 - . . | A2 - . . F2 - . .  | G2 - . . Bb2 - . . | C3 - . . E2 - . .
            Bb2 - . . A2 - . . | G2 - . . D3 - . .  | G2 - . . C3 - . . | F2 - . . C3 - E2 .
            """;
        // Repeated from bar 4 for 56 bars, it sounds in every eighth bar from 11 to 59. The last
        // of these is the final bar of the loop, so no separate closing fill is needed.
        const string Fill = ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . C4 A3 G3 F3";
        // Covers bars 4 to 20 and 28 to 60; the sparser sleigh pattern fills the groove between
        // them.
        const string Jingle = "xoxoXoxo";

        // Here the closing turn has eight bars, so the sum is 4 + 7 × 8 = 60 bars, or 240 beats,
        // about 124 seconds at 116 beats a minute. The kick first enters at bar 20 and the snare
        // at 28, so the piece builds up.
        return new Score(beatsPerMinute: 116, bars: 60, swing: 0.1f, seed: 2)
            .Play(Pads, TunePads, fromBar: 0, forBars: 4)
            .Play(BassLine, TuneBass, fromBar: 0, forBars: 4)
            .Beat(Sleigh, "x...x...", fromBar: 0, forBars: 4)
            .Play(Bells, Tune, fromBar: 4, forBars: 8)
            .Play(Bells, SecondHalf, fromBar: 12, forBars: 8)
            // The groove alone: held chords, stabs, the bass and the bells of the sleigh.
            .Play(Pads, """
                Bb4+D4 - - - - - - - | A4+F4 - - - - - - - | Bb4+G4 - - - - - - - | G4+E4 - - - - - - -
                """, fromBar: 20, forBars: 8)
            .Play(Chords, """
                . . D4+F4+Bb4 . . D4+F4+Bb4 . . | . . C4+F4+A4 . . C4+F4+A4 . . | . . D4+G4+Bb4 . . D4+G4+Bb4 . . | . . E4+G4+C5 . . E4+G4+Bb4 . .
                """, fromBar: 20, forBars: 8)
            .Play(BassLine, "Bb2 - . Bb2 F2 - . . | F2 - . F2 C3 - . . | G2 - . G2 D3 - . . | C3 - . C3 G2 - E2 .", fromBar: 20, forBars: 8)
            .Beat(KickDrum, "X...x...", fromBar: 20, forBars: 8)
            .Play(Bells, Tune, fromBar: 28, forBars: 8)
            .Play(BellCounter, """
                A4 . C5 . F5 . C5 . | D5 . F5 . Bb4 . F4 . | A4 . C5 . F5 . A5 . | G5 . E5 . C5 . G4 .
                A4 . C5 . F5 . C5 . | D5 . F5 . Bb4 . D5 . | C5 . E5 . G5 . E5 . | F5 . C5 . A4 . . .
                """, fromBar: 28, forBars: 8)
            .Play(Bells, SecondHalf, fromBar: 36, forBars: 8)
            .Play(Counter, """
                D5 - - - F5 - - - | C5 - - - - - - - | Bb4 - - - D5 - - - | E5 - - - - - - -
                D5 - - - C5 - - - | Bb4 - - - A4 - - - | Bb4 - - - G4 - - - | A4 - - - - - - -
                """, fromBar: 36, forBars: 8)
            .Play(Bells, Tune, fromBar: 44, forBars: 8)
            .Play(Bells, """
                C6 . A5 . F5 . . . | D6 . Bb5 . F5 . . . | E5 . G5 . C6 . . . | A5 . . . . . . .
                C6 . A5 . F5 . . . | D6 . Bb5 . F5 . . . | E5 . G5 . Bb5 . . . | A5 . . . . . C5 D5
                """, fromBar: 52, forBars: 8)
            .Play(Pads, TunePads, fromBar: 4, forBars: 8)
            .Play(Pads, SecondPads, fromBar: 12, forBars: 8)
            .Play(Pads, TunePads, fromBar: 28, forBars: 8)
            .Play(Pads, SecondPads, fromBar: 36, forBars: 8)
            .Play(Pads, TunePads, fromBar: 44, forBars: 16)
            .Play(BassLine, TuneBass, fromBar: 4, forBars: 8)
            .Play(BassLine, SecondBass, fromBar: 12, forBars: 8)
            .Play(BassLine, TuneBass, fromBar: 28, forBars: 8)
            .Play(BassLine, SecondBass, fromBar: 36, forBars: 8)
            .Play(BassLine, TuneBass, fromBar: 44, forBars: 16)
            .Beat(Sleigh, Jingle, fromBar: 4, forBars: 16)
            .Beat(Sleigh, Jingle, fromBar: 28, forBars: 32)
            .Beat(Sleigh, "x.x.x.x.", fromBar: 20, forBars: 8)
            .Beat(KickDrum, "X...x...", fromBar: 28, forBars: 32)
            .Beat(Snare, "....x...", fromBar: 28, forBars: 32)
            .Play(Fills, Fill, fromBar: 4, forBars: 56);
    }
}
