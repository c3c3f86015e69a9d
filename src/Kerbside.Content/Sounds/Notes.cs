namespace Kerbside.Content.Sounds;

static class Notes
{
    const string Octave = "C D EF G A B";
    const float MiddleC = 261.6256f;

    /// <summary>The frequency of a note named like "C4", "F#5" or "Bb2".</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = Octave.IndexOf(name[0]) + accidental + 12 * (name[^1] - '4');
        return MiddleC * MathF.Pow(2, semitones / 12f);
    }
}
