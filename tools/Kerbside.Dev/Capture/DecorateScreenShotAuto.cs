/*
 * Keeps a current place of room, slot and item, which selects both the prefab to show and the name
 * of its picture. The keys move that place through the whole catalogue and show the item at the
 * world's root. CaptureAll instead sets the place itself, and stands each item in its slot within
 * an empty room.
 */
namespace Kerbside.Dev.Capture;

/// <summary>
/// Steps through the decoration catalogue and writes a trimmed picture of each item: N next, P previous, T take.
/// </summary>
public sealed class DecorateScreenShotAuto(AlphaCapture camera) : Component
{
    const string Folder = "Assets/Brindel/Game/Infos/DecorateInofs";
    /// <summary>
    /// Indexes count from zero and both ends are included, so the walk writes the folders Room6 to
    /// Room10.
    /// </summary>
    const int FirstWalkedRoom = 5;
    const int LastWalkedRoom = 9;
    const int WallSlot = 0;
    const int FloorSlot = 1;

    public required Node roomContainer;
    public required Node floor;
    public required Node leftWall;
    public required Node rightWall;
    public int roomIndex;
    public int slotIndex;
    public int itemIndex;

    Node? goToCapture;

    static IReadOnlyList<DecorationRoomInfo> Rooms => GameInformation.Instance.decorationInfo.roomInfos;

    DecorationItemInfo Item => Rooms[roomIndex].roomSlotInfos[slotIndex].itemInfos[itemIndex];

    public void Next() => Move(1);

    public void Previous() => Move(-1);

    /// <summary>
    /// Destroys the item shown before, so that two never stand in one picture.
    /// </summary>
    public void Load()
    {
        goToCapture?.Destroy();
        goToCapture = Show(World.Current.Root);
    }

    /// <summary>
    /// The path is built at the call, so later moves do not alter it. Place (5, 0, 2) gives
    /// Room6/Slot1/3.png.
    /// </summary>
    public Routine Capture() => Run(Save($"{Folder}/Room{roomIndex + 1}/Slot{slotIndex + 1}/{itemIndex + 1}.png"));

    public Routine CaptureAll() => Run(Walk());

    protected override void OnUpdate()
    {
        var keys = World.Current.Keyboard;
        if (keys.WentDown(Key.N))
        {
            Next();
            Load();
        }

        if (keys.WentDown(Key.P))
        {
            Previous();
            Load();
        }

        if (keys.WentDown(Key.T))
        {
            Capture();
        }
    }

    static IEnumerable<(int Room, int Slot, int Item)> PlacesIn(int room) =>
        Rooms[room].roomSlotInfos.SelectMany((slot, index) => slot.itemInfos.Select((_, item) => (room, index, item)));

    /// <summary>
    /// Wraps at both ends: with 10 places, a step of -1 from place 0 gives (0 - 1 + 10) % 10 = 9.
    /// </summary>
    void Move(int step)
    {
        var places = Enumerable.Range(0, Rooms.Count).SelectMany(PlacesIn).ToList();
        var at = places.IndexOf((roomIndex, slotIndex, itemIndex));
        (roomIndex, slotIndex, itemIndex) = places[(at + step + places.Count) % places.Count];
    }

    Node Show(Node parent)
    {
        var item = parent.Instantiate(Item.itemPrefab).Node;
        // The parent is switched on too, as an item under an inactive one would stay hidden.
        parent.Active = item.Active = true;
        return item;
    }

    IEnumerable<Wait> Save(string path)
    {
        yield return Wait.EndOfFrame;
        camera.captureScreenshotAndTrim(path);
    }

    IEnumerable<Wait> Walk()
    {
        for (var index = FirstWalkedRoom; index <= LastWalkedRoom; index++)
        {
            var room = roomContainer.Instantiate(Rooms[index].emptyRoomPrefab);
            // The room serves for its placeholders. The tool's own floor or walls are shown
            // instead, and only for items of the floor or wall slot.
            room.floor.Active = room.leftWall.Active = room.rightWall.Active = false;
            foreach (var place in PlacesIn(index))
            {
                (roomIndex, slotIndex, itemIndex) = place;
                floor.Active = slotIndex == FloorSlot;
                leftWall.Active = rightWall.Active = slotIndex == WallSlot;
                var item = Show(room.slotPlaceHolders[slotIndex]);
                // Waits until the picture is taken, since the item is destroyed next.
                yield return Wait.For(Capture());
                item.Destroy();
            }

            room.Node.Destroy();
        }
    }
}
