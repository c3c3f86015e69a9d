namespace Kerbside.Dev.Sounds;

/// <summary>
/// Finds the clicks in a recording: a sudden jump shows as a spike in how fast the wave bends, far above the bending of
/// the sound around it. Sounds that begin with a stroke of noise raise their own surroundings, and so pass.
/// </summary>
static class Clicks
{
    const int Around = 256;
    const float SmallestJump = 0.03f;
    const float SpikeOverSurroundings = 12;
    const double SameClickSeconds = 0.01;

    /// <summary>The times of the clicks, in seconds.</summary>
    public static List<double> Find(StereoSound sound)
    {
        var found = new SortedSet<int>();
        foreach (var channel in sound.Channels)
        {
            var bends = new float[channel.Length];
            for (var i = 2; i < channel.Length; i++)
            {
                bends[i] = channel[i] - 2 * channel[i - 1] + channel[i - 2];
            }

            var power = 0.0;
            for (var i = 0; i < Math.Min(2 * Around, bends.Length); i++)
            {
                power += bends[i] * bends[i];
            }

            for (var i = Around; i + Around < bends.Length; i++)
            {
                var surroundings = Math.Sqrt(power / (2 * Around));
                if (MathF.Abs(bends[i]) > SmallestJump && MathF.Abs(bends[i]) > SpikeOverSurroundings * surroundings)
                {
                    found.Add(i);
                }

                power += bends[i + Around] * bends[i + Around] - bends[i - Around] * bends[i - Around];
            }
        }

        var times = new List<double>();
        foreach (var at in found)
        {
            var seconds = (double)at / sound.Rate;
            if (times.Count == 0 || seconds - times[^1] > SameClickSeconds)
            {
                times.Add(seconds);
            }
        }

        return times;
    }
}
