/*
 * Serialises the shop's save data into an MS-NRBF byte stream that Read can decode. Write emits
 * the header and library, then the root record, the three list records and the three integer
 * arrays, and closes with the end marker. The root points at lists and the lists at arrays that
 * come later in the stream, so the parts are tied together only by object ids. Small BinaryWriter
 * extensions turn record types, class descriptions and numbers into bytes.
 */
using System.Formats.Nrbf;

namespace Kerbside.Game.Meta.Shop;

public static partial class StoreFile
{
    const string LibraryName = "Kerbside.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string ListClassName =
        "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, " +
        "PublicKeyToken=b77a5c561934e089]]";

    /// <summary>
    /// The three lists take ids 3 to 5 and their arrays 6 to 8, so list 2 is object 5 and its items
    /// are object 8. A fourth list would collide with FirstArrayId.
    /// </summary>
    const int RootId = 1;
    const int LibraryId = 2;
    const int FirstListId = 3;
    const int FirstArrayId = 6;

    // Member types and primitive types, as the format numbers them.
    const byte Primitive = 0;
    const byte SystemClass = 3;
    const byte PrimitiveArray = 7;
    const byte Int32Type = 8;

    public static byte[] Write(StoreSaveData data)
    {
        // Must keep the order of ListNames, because WriteRoot links the member at index i to the
        // list with id FirstListId + i.
        List<int>[] lists = [data.unlockedProductsIds, data.notSelectedProductIds, data.collectedAllPiecesProduct];
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        writer.Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        writer.Record(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);
        WriteRoot(writer, data);
        for (var i = 0; i < lists.Length; i++)
        {
            WriteList(writer, i, lists[i].Count);
        }

        for (var i = 0; i < lists.Length; i++)
        {
            // The array is exactly as long as the list's count, which satisfies ReadList's check
            // that the size does not exceed the array.
            writer.Record(SerializationRecordType.ArraySinglePrimitive, FirstArrayId + i, lists[i].Count);
            writer.Write(Int32Type);
            writer.Numbers([.. lists[i]]);
        }

        writer.Record(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    static void WriteRoot(BinaryWriter writer, StoreSaveData data)
    {
        writer.Record(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Class(nameof(StoreSaveData), [.. ListNames, .. SelectionNames]);
        // One type byte per member, in the order of the names above: three lists, then three
        // selections. The extra details follow in the same order, a class name for each list and
        // Int32Type for each selection.
        writer.Write([SystemClass, SystemClass, SystemClass, Primitive, Primitive, Primitive]);
        Array.ForEach(ListNames, _ => writer.Write(ListClassName));
        writer.Write([Int32Type, Int32Type, Int32Type]);
        writer.Write(LibraryId);
        for (var i = 0; i < ListNames.Length; i++)
        {
            writer.Record(SerializationRecordType.MemberReference, FirstListId + i);
        }

        writer.Numbers(data.selectedCharacterSkinId, data.selectedEnvironmentSkinId, data.selectedSmokeId);
    }

    static void WriteList(BinaryWriter writer, int index, int count)
    {
        if (index == 0)
        {
            writer.Record(SerializationRecordType.SystemClassWithMembersAndTypes, FirstListId);
            writer.Class(ListClassName, ["_items", "_size", "_version"]);
            writer.Write([PrimitiveArray, Primitive, Primitive, Int32Type, Int32Type, Int32Type]);
        }
        else
        {
            // Later lists reuse the class description written with the first one, so index 2
            // writes only its own id 5 and the id 3 to copy from. The list at index 0 must
            // therefore be written first.
            writer.Record(SerializationRecordType.ClassWithId, FirstListId + index, FirstListId);
        }

        writer.Record(SerializationRecordType.MemberReference, FirstArrayId + index);
        // The size, then the change counter of a list that has only ever grown.
        writer.Numbers(count, count);
    }

    static void Record(this BinaryWriter writer, SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)type);
        writer.Numbers(numbers);
    }

    static void Class(this BinaryWriter writer, string name, string[] members)
    {
        // BinaryWriter puts a length prefix before each string, which is the form the format
        // expects.
        writer.Write(name);
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
    }

    static void Numbers(this BinaryWriter writer, params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            writer.Write(number);
        }
    }
}
