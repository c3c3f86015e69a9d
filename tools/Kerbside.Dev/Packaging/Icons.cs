using System.Buffers.Binary;
using Kerbside.Desktop.Raster;

namespace Kerbside.Dev.Packaging;

/// <summary>The game's icon in the forms that each system wants, drawn from one picture.</summary>
public static class Icons
{
    const string Picture = "app-icon.svg";
    const int PngEntry = 0;

    /// <summary>The sizes a Windows program carries, the largest as PNG.</summary>
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>The PNG sizes a macOS bundle carries, by the type of their block.</summary>
    static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Png(int size) => SvgRasteriser.Draw(Assets.ReadText(Picture), size, size).EncodePng();

    /// <summary>An ICO file of PNG images.</summary>
    public static byte[] Ico()
    {
        const int HeaderSize = 6;
        const int EntrySize = 16;
        const short IconType = 1;
        const short Planes = 1;
        const short BitsPerPixel = 32;
        var images = WindowsSizes.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)images.Count);
        var offset = HeaderSize + EntrySize * images.Count;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // A size of 256 does not fit the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)PngEntry);
            writer.Write((byte)0);
            writer.Write(Planes);
            writer.Write(BitsPerPixel);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        images.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>An ICNS file of PNG images; its numbers are big-endian.</summary>
    public static byte[] Icns()
    {
        const int BlockHeader = 8;
        var blocks = MacSizes.Select(entry => (entry.Type, Image: Png(entry.Size))).ToList();
        using var file = new MemoryStream();
        WriteBlock(file, "icns", BlockHeader + blocks.Sum(block => BlockHeader + block.Image.Length), []);
        foreach (var (type, image) in blocks)
        {
            WriteBlock(file, type, BlockHeader + image.Length, image);
        }

        return file.ToArray();
    }

    static void WriteBlock(Stream file, string type, int length, byte[] content)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
        file.Write(content);
    }
}
