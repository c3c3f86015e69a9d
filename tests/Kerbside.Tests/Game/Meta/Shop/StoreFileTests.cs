/*
 * Checks that StoreFile reads what it writes, accepts a stream laid out differently by another
 * writer, and copes with damage at any position. Sample is the record for the round trip and the
 * damage test; Bytes assembles the foreign stream by hand from typed values. Damage may end in a
 * FormatException or in a readable record, but not in another exception or a huge allocation.
 */
namespace Kerbside.Tests.Game.Meta.Shop;

public sealed class StoreFileTests
{
    static readonly StoreSaveData Sample = new()
    {
        unlockedProductsIds = [1, 16, 24, 7],
        notSelectedProductIds = [7],
        selectedCharacterSkinId = 7,
        selectedEnvironmentSkinId = 16,
        selectedSmokeId = 24,
    };

    /// <summary>
    /// Both sides are turned into JSON to compare contents, since two separate record objects need
    /// not count as equal.
    /// </summary>
    [Fact]
    public void A_record_is_read_back_as_it_was_written() =>
        Assert.Equal(RecordJson.Write(Sample), RecordJson.Write(StoreFile.Read(StoreFile.Write(Sample))));

    [Fact]
    public void Another_writers_names_spare_capacity_shared_arrays_and_missing_lists_are_accepted()
    {
        // The casts matter: a plain 1 is written as a four-byte int and (byte)1 as a single byte.
        // Dropping one would shift everything after it.
        var stream = Bytes(
            [(byte)0, 1, -1, 1, 0],
            [(byte)12, 2, "Elsewhere"],
            [(byte)5, 1, "StoreSaveData", 6, "selectedSmokeId", "notSelectedProductIds", "unlockedProductsIds"],
            ["collectedAllPiecesProduct", "selectedCharacterSkinId", "selectedEnvironmentSkinId"],
            [new byte[] { 0, 3, 3, 3, 0, 0, 8 }, "Numbers", "Numbers", "Numbers", new byte[] { 8, 8 }, 2],
            [25, (byte)9, 3, (byte)9, 4, (byte)10, 2, 17],
            [(byte)4, 3, "Numbers", 3, "_items", "_size", "_version", new byte[] { 7, 0, 0, 8, 8, 8 }, (byte)9, 5, 1, 9],
            [(byte)1, 4, 3, (byte)9, 5, 3, 9],
            [(byte)15, 5, 4, (byte)8, 2, 17, 25, 0],
            [(byte)11]);

        var data = StoreFile.Read(stream);

        // Both lists come from one shared array and are cut to their own sizes, 3 and 1, so the
        // spare zero does not appear. The null list below is read as empty.
        Assert.Equal([2, 17, 25], data.unlockedProductsIds);
        Assert.Equal([2], data.notSelectedProductIds);
        Assert.Empty(data.collectedAllPiecesProduct);
        Assert.Equal((2, 17, 25), (data.selectedCharacterSkinId, data.selectedEnvironmentSkinId, data.selectedSmokeId));
    }

    [Fact]
    public void Damage_anywhere_is_refused_or_read_without_much_memory()
    {
        var good = StoreFile.Write(Sample);
        for (var at = 0; at < good.Length; at++)
        {
            // The slice stops before the last byte at the latest and is empty at 0, so every
            // incomplete file must be refused.
            Assert.Throws<FormatException>(() => StoreFile.Read(good[..at]));

            // Somewhere this turns each count and length into one of about two billion.
            byte[] swollen = [.. good[..at], 0x7F, .. good[(at + 1)..]];
            // Counted for this thread, so tests running in parallel do not disturb it. The limit
            // of 4 << 20 is 4 MiB, far below what reserving room for a swollen count would take.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Record.Exception(() => StoreFile.Read(swollen)) is null or FormatException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    static byte[] Bytes(params object[][] records)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Dynamic picks the Write overload from each value's type at run time: one byte for a
        // byte, four for an int, a length prefix before a string, and byte arrays as they are.
        foreach (dynamic value in records.SelectMany(record => record))
        {
            writer.Write(value);
        }

        return stream.ToArray();
    }
}
