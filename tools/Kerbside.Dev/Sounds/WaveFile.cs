/*
 * Writes the header chunks and then the samples in one forward pass, so every size is computed
 * from the frame count before the first byte goes out.
 */
using System.Text;

namespace Kerbside.Dev.Sounds;

/// <summary>Writes a sound as a RIFF wave file of 32-bit floats, which every audio tool reads without loss.</summary>
static class WaveFile
{
    const short FloatFormat = 3;
    const short BitsPerSample = 32;

    public static void Write(string path, StereoSound sound)
    {
        var channels = (short)sound.Channels.Length;
        var dataBytes = sound.Frames * channels * sizeof(float);
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        // The u8 literals go out as bare bytes; BinaryWriter would put a length prefix before a
        // string.
        writer.Write("RIFF"u8);
        // The size leaves out the eight bytes of "RIFF" and itself: 100 stereo frames hold 800
        // data bytes, giving 4 + 24 + 12 + 808 = 848.
        writer.Write(4 + (8 + 16) + (8 + 4) + (8 + dataBytes));
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write(channels);
        writer.Write(sound.Rate);
        writer.Write(sound.Rate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write(BitsPerSample);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(sound.Frames);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < sound.Frames; i++)
        {
            foreach (var channel in sound.Channels)
            {
                writer.Write(channel[i]);
            }
        }
    }
}
