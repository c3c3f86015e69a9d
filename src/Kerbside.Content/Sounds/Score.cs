namespace Kerbside.Content.Sounds;

/// <summary>
/// A loop of music in four-four time. A line is written in quavers: a note's name strikes it ("C4+E4" strikes both),
/// "-" holds it, "." is a rest and "|" is only for the eye. A line shorter than the loop repeats.
/// </summary>
sealed class Score(int beatsPerMinute, int bars, float swing)
{
    const int QuaversInBar = 8;

    readonly float quaver = 30f / beatsPerMinute;
    readonly Tape tape = new(bars * QuaversInBar * 30f / beatsPerMinute, looping: true);

    public Score Play(Instrument instrument, float gain, string line)
    {
        var marks = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (bars * QuaversInBar % marks.Length != 0)
        {
            throw new ArgumentException($"A line of {marks.Length} quavers does not fill {bars} bars.", nameof(line));
        }

        var sounds = new Dictionary<(string, int), float[]>();
        for (var i = 0; i < bars * QuaversInBar; i++)
        {
            var mark = marks[i % marks.Length];
            if (mark is "-" or ".")
            {
                continue;
            }

            var length = 1 + marks.Skip(i % marks.Length + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in mark.Split('+'))
            {
                if (!sounds.TryGetValue((note, length), out var sound))
                {
                    sounds[(note, length)] = sound = instrument(Notes.Hertz(note), length * quaver);
                }

                tape.Add(sound, TimeOf(i), gain);
            }
        }

        return this;
    }

    /// <summary>Strikes a drum on every "x" of a pattern, one character to a quaver.</summary>
    public Score Beat(float[] drum, float gain, string pattern)
    {
        for (var i = 0; i < bars * QuaversInBar; i++)
        {
            if (pattern[i % pattern.Length] == 'x')
            {
                tape.Add(drum, TimeOf(i), gain);
            }
        }

        return this;
    }

    public float[] Master(float peak) => tape.Master(peak);

    float TimeOf(int index) => (index + index % 2 * swing) * quaver;
}
