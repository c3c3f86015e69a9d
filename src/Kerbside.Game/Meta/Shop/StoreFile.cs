using System.Formats.Nrbf;

namespace Kerbside.Game.Meta.Shop;

/// <summary>
/// The shop's record as an MS-NRBF stream. Reading only ever decodes records: no type named in the file is loaded.
/// </summary>
public static partial class StoreFile
{
    /// <summary>Far more than a shop can hold, and small enough that no file can ask for much memory.</summary>
    const int LargestSize = 1 << 18;

    /// <summary>
    /// Far more products than a shop sells. Lists are cut to it, each id once, so that a file read can always be
    /// written back well within <see cref="LargestSize"/>.
    /// </summary>
    const int LongestList = 1000;

    static readonly string[] ListNames =
    [
        nameof(StoreSaveData.unlockedProductsIds),
        nameof(StoreSaveData.notSelectedProductIds),
        nameof(StoreSaveData.collectedAllPiecesProduct),
    ];

    static readonly string[] SelectionNames =
    [
        nameof(StoreSaveData.selectedCharacterSkinId),
        nameof(StoreSaveData.selectedEnvironmentSkinId),
        nameof(StoreSaveData.selectedSmokeId),
    ];

    /// <exception cref="FormatException">The bytes are not a stream of the shop's record.</exception>
    public static StoreSaveData Read(byte[] bytes)
    {
        if (bytes.Length > LargestSize)
        {
            throw new FormatException("It is too large for a shop file.");
        }

        try
        {
            return ReadRecord(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is not FormatException)
        {
            // The decoder reports damage through many unrelated exception types.
            throw new FormatException(error.Message, error);
        }
    }

    static StoreSaveData ReadRecord(ClassRecord record)
    {
        // An older record may lack members and a newer one may add some, but a member renamed is damage.
        string[] known = [.. ListNames, .. SelectionNames];
        var hasRenamedMember = record.MemberNames.Except(known).Any() && !known.All(record.HasMember);
        if (record.TypeName.Name != nameof(StoreSaveData) || hasRenamedMember)
        {
            throw new FormatException("It holds another kind of record.");
        }

        var lists = Array.ConvertAll(ListNames, name => ReadList(record.HasMember(name) ? record.GetClassRecord(name) : null));
        var selections = Array.ConvertAll(SelectionNames, name => record.HasMember(name) ? record.GetInt32(name) : 0);
        return new StoreSaveData
        {
            unlockedProductsIds = lists[0],
            notSelectedProductIds = lists[1],
            collectedAllPiecesProduct = lists[2],
            selectedCharacterSkinId = selections[0],
            selectedEnvironmentSkinId = selections[1],
            selectedSmokeId = selections[2],
        };
    }

    static List<int> ReadList(ClassRecord? list)
    {
        if (list == null)
        {
            return [];
        }

        var size = list.GetInt32("_size");
        return list.GetArrayRecord("_items") is SZArrayRecord<int> items && size >= 0 && size <= items.Length
            ? [.. items.GetArray().Take(size).Distinct().Take(LongestList)]
            : throw new FormatException("A list does not match its array.");
    }
}
