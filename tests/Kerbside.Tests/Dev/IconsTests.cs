/*
 * Reads the generated Windows and Mac icons byte by byte and checks that their tables agree with
 * the PNG pictures inside. The Windows file has a directory of entries that point at pictures, in
 * little-endian order, while the Mac file is a chain of blocks, each with its own length, in
 * big-endian order. PngSize serves both.
 */
using System.Buffers.Binary;
using System.Text;
using Kerbside.Dev.Packaging;

namespace Kerbside.Tests.Dev;

public class IconsTests
{
    const int IcoHeader = 6;
    const int IcoEntry = 16;
    /// <summary>
    /// The file and each block in it begin with a header of this size: four bytes of type, then
    /// four of length.
    /// </summary>
    const int IcnsHeader = 8;

    [Fact]
    public void Each_entry_of_the_windows_icon_points_at_a_picture_of_its_size()
    {
        var ico = Icons.Ico();

        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var end = IcoHeader + IcoEntry * count;
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(IcoHeader + IcoEntry * i, IcoEntry);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // One byte cannot hold 256, so the format writes it as 0.
            var size = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal((size, size), PngSize(ico.AsSpan(offset, length)));
            sizes.Add(size);
            // The farthest end of any picture must be the end of the file, which shows that
            // nothing trails behind the last one.
            end = Math.Max(end, offset + length);
        }

        Assert.Equal([16, 24, 32, 48, 64, 256], sizes);
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_pictures_whose_lengths_add_up()
    {
        var icns = Icons.Icns();

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var widths = new List<int>();
        var at = IcnsHeader;
        while (at < icns.Length)
        {
            // The length includes the block's own header, so the picture is eight bytes shorter
            // and the next block starts a full length further on.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            widths.Add(PngSize(icns.AsSpan(at + IcnsHeader, length - IcnsHeader)).Width);
            at += length;
        }

        Assert.Equal(icns.Length, at);
        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], widths);
    }

    static (int Width, int Height) PngSize(ReadOnlySpan<byte> png)
    {
        // Eight bytes of signature, four of length and four of type come before the width at 16
        // and the height at 20.
        Assert.True(png[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]));
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }
}
