namespace Kerbside.Dev.Driving;

// The decoration screen.
public partial class GameDriver
{
    /// <summary>Long enough for a list or the bottom bar to slide all the way.</summary>
    const double SlideSeconds = 1.1;

    /// <summary>A game on its start screen, at the first level that has rooms.</summary>
    public static GameDriver WithRooms(GameOptions options, Action<DataManager>? edit = null) =>
        new(options.AtLevel(new LevelDatabase().levelUnlockDecoration).Saving(saved => edit?.Invoke(saved)));

    /// <summary>Buys every slot of a room in the save record, and opens the room.</summary>
    public static void Furnish(DataManager saved, int room, int itemId = 1)
    {
        var savedRoom = saved.decorationData.roomDatas[room];
        savedRoom.isUnlocked = true;
        savedRoom.roomSlotDatas.ForEach(slot => (slot.isPurchased, slot.selectedItem) = (true, itemId));
        saved.decorationData.totalItemUserPurchased += savedRoom.roomSlotDatas.Count;
    }

    public void OpenRooms() => TapAndSettle("Rooms");

    /// <summary>Taps each widget in turn, and lets whatever slides come to rest.</summary>
    public void TapAndSettle(params string[] paths)
    {
        foreach (var path in paths)
        {
            Tap(path);
            RunFor(SlideSeconds);
        }
    }
}
