namespace Kerbside.Content.Sounds;

/// <summary>A player in a band: what it plays, how loud, where it stands, and how much of it the room echoes.</summary>
/// <param name="Spread">How far apart the notes of one chord stand, either side of <paramref name="Pan"/>.</param>
sealed record Part(Instrument Instrument, float Gain, float Pan = 0, float Room = 0.2f, float Spread = 0);

/// <summary>A drum: a few strokes that differ a little, played in turn.</summary>
sealed record Drum(float[][] Strokes, float Gain, float Pan = 0, float Room = 0.1f);

/// <summary>
/// A loop of music in four-four time. A line is written in quavers: a note's name strikes it ("C4+E4" strikes both),
/// "-" holds it, "." is a rest and "|" is only for the eye. A line shorter than the bars it is given repeats; a longer one
/// is played only as far as they go.
/// Players are human: the first beat of a bar is the strongest and the off-beats the softest, and no two strokes are
/// quite as strong, or quite as much on time, as each other.
/// </summary>
sealed class Score(int beatsPerMinute, int bars, float swing, int seed)
{
    const int QuaversInBar = 8;
    const float Looseness = 0.004f;
    const float Unevenness = 0.1f;

    static readonly float[] Accents = [1, 0.7f, 0.82f, 0.72f, 0.92f, 0.7f, 0.82f, 0.74f];

    readonly float quaver = 30f / beatsPerMinute;
    readonly Tape tape = new(bars * QuaversInBar * 30f / beatsPerMinute, looping: true);
    readonly SeededRandom random = new(seed);
    readonly Dictionary<(Instrument, string, int), float[]> notes = [];

    public Score Play(Part part, string line, int fromBar = 0, int? forBars = null)
    {
        var marks = Marks(line, forBars ?? bars - fromBar);
        for (var i = 0; i < (forBars ?? bars - fromBar) * QuaversInBar; i++)
        {
            var mark = marks[i % marks.Length];
            if (mark is "-" or ".")
            {
                continue;
            }

            var length = 1 + marks.Skip(i % marks.Length + 1).TakeWhile(next => next == "-").Count();
            var chord = mark.Split('+');
            var strength = Strength(i);
            var at = TimeOf(fromBar * QuaversInBar + i) + Loose();
            for (var n = 0; n < chord.Length; n++)
            {
                var across = chord.Length == 1 ? 0 : part.Spread * (2f * n / (chord.Length - 1) - 1);
                tape.Add(Note(part.Instrument, chord[n], length), at, part.Gain * strength, part.Pan + across, part.Room);
            }
        }

        return this;
    }

    /// <summary>Strikes a drum on every "X" (hard), "x" and "o" (soft) of a pattern, one character to a quaver.</summary>
    public Score Beat(Drum drum, string pattern, int fromBar = 0, int? forBars = null)
    {
        pattern = pattern.Replace(" ", "").Replace("|", "");
        for (var i = 0; i < (forBars ?? bars - fromBar) * QuaversInBar; i++)
        {
            var weight = pattern[i % pattern.Length] switch { 'X' => 1.25f, 'x' => 1f, 'o' => 0.5f, _ => 0f };
            if (weight > 0)
            {
                var stroke = drum.Strokes[random.Range(0, drum.Strokes.Length)];
                var at = TimeOf(fromBar * QuaversInBar + i) + Loose();
                tape.Add(stroke, at, drum.Gain * weight * Strength(i), drum.Pan, drum.Room);
            }
        }

        return this;
    }

    public float[] Master(float peak) => tape.Master(peak);

    string[] Marks(string line, int forBars)
    {
        var marks = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        return forBars * QuaversInBar % marks.Length == 0 || marks.Length > forBars * QuaversInBar
            ? marks
            : throw new ArgumentException($"A line of {marks.Length} quavers does not fill {forBars} bars.", nameof(line));
    }

    float[] Note(Instrument instrument, string name, int quavers)
    {
        if (!notes.TryGetValue((instrument, name, quavers), out var sound))
        {
            notes[(instrument, name, quavers)] = sound = instrument(Notes.Hertz(name), quavers * quaver);
        }

        return sound;
    }

    float Strength(int quaver) => Accents[quaver % QuaversInBar] * random.Range(1 - Unevenness, 1 + Unevenness);

    float Loose() => random.Range(0, Looseness);

    float TimeOf(int index) => (index + index % 2 * swing) * quaver;
}
