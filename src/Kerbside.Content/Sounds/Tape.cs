namespace Kerbside.Content.Sounds;

/// <summary>
/// Stereo silence that sounds are laid onto, each at its place between the speakers and with its share sent into the
/// <see cref="Room"/>. A tape grows to hold what is laid on it; on a looping tape, what runs off the end comes in at the
/// start, the room's echoes too, so the loop has no seam.
/// </summary>
sealed class Tape(float seconds = 0, bool looping = false)
{
    /// <summary>About -70 dB under the peak: where a sound's tail counts as gone, and a tape that grew is cut.</summary>
    const float Gone = 3e-4f;

    /// <summary>
    /// A tape that grew also keeps the last 50 ms in which its sound is 40 dB or more under its peak, so that even a
    /// short click ends on a stretch of near silence and is never heard as cut off.
    /// </summary>
    const float Faint = 0.01f;

    const float QuietEndSeconds = 0.05f;

    /// <summary>Keeps a sound in the middle at its own level, with the same power wherever it is panned.</summary>
    static readonly float Centre = MathF.Sqrt(2);

    float[] left = new float[Synth.SamplesIn(seconds)];
    float[] right = new float[Synth.SamplesIn(seconds)];
    float[] sent = new float[Synth.SamplesIn(seconds)];
    int length = Synth.SamplesIn(seconds);

    /// <summary>Lays a sound down.</summary>
    /// <param name="pan">From -1, the left speaker alone, to 1, the right; 0 is the middle, at the sound's own level.</param>
    /// <param name="room">The share of the sound that is also heard echoing in the room.</param>
    public Tape Add(float[] sound, float at = 0, float gain = 1, float pan = 0, float room = 0)
    {
        var start = Synth.SamplesIn(at);
        if (!looping)
        {
            Reserve(start + sound.Length);
        }

        var angle = (pan + 1) * MathF.PI / 4;
        var (toLeft, toRight) = (gain * MathF.Cos(angle) * Centre, gain * MathF.Sin(angle) * Centre);
        for (var i = 0; i < sound.Length; i++)
        {
            var to = (start + i) % length;
            left[to] += sound[i] * toLeft;
            right[to] += sound[i] * toRight;
            sent[to] += sound[i] * gain * room;
        }

        return this;
    }

    /// <summary>Lays the named notes one after another, <paramref name="step"/> seconds apart, moving across the speakers.</summary>
    public Tape Add(
        Instrument instrument, string notes, float step, float at = 0, float gain = 1, float pan = 0, float spread = 0,
        float room = 0)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var across = names.Length == 1 ? 0 : spread * (2f * i / (names.Length - 1) - 1);
            Add(instrument(Notes.Hertz(names[i]), step), at + i * step, gain, pan + across, room);
        }

        return this;
    }

    /// <summary>The finished sound, left and right in turn, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        AddRoom();
        if (!looping)
        {
            length = LastHeard() + 1;
        }

        var scale = peak / Loudest();
        var samples = new float[length * AudioClip.Channels];
        for (var i = 0; i < length; i++)
        {
            samples[i * 2] = left[i] * scale;
            samples[i * 2 + 1] = right[i] * scale;
        }

        return samples;
    }

    void AddRoom()
    {
        if (!sent.AsSpan(0, length).ContainsAnyExcept(0))
        {
            return;
        }

        var room = new Room();
        var tail = Synth.SamplesIn(Room.TailSeconds);
        if (looping)
        {
            // The room first hears the end of the loop, so that it is already ringing as the loop begins again.
            for (var i = Math.Max(0, length - tail); i < length; i++)
            {
                room.Hear(sent[i]);
            }
        }
        else
        {
            Reserve(length + tail);
        }

        for (var i = 0; i < length; i++)
        {
            var (echoLeft, echoRight) = room.Hear(sent[i]);
            left[i] += echoLeft;
            right[i] += echoRight;
        }
    }

    float Loudest()
    {
        var loudest = 0f;
        for (var i = 0; i < length; i++)
        {
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }

        return loudest;
    }

    int LastHeard()
    {
        var loudest = Loudest();
        var (gone, faint) = (LastAbove(loudest * Gone), LastAbove(loudest * Faint) + Synth.SamplesIn(QuietEndSeconds));
        if (faint >= length)
        {
            Reserve(faint + 1);
        }

        return Math.Max(gone, faint);
    }

    int LastAbove(float level)
    {
        var last = length - 1;
        while (last > 0 && MathF.Abs(left[last]) < level && MathF.Abs(right[last]) < level)
        {
            last--;
        }

        return last;
    }

    void Reserve(int samples)
    {
        if (samples > left.Length)
        {
            var capacity = Math.Max(samples, left.Length * 2);
            Array.Resize(ref left, capacity);
            Array.Resize(ref right, capacity);
            Array.Resize(ref sent, capacity);
        }

        length = Math.Max(length, samples);
    }
}
