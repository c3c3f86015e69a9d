/*
 * Builds each room of the decoration catalogue and measures what stands in it. The first test
 * places every item of the slots after the first two, gathers their world-space boxes, and then
 * holds those boxes against each other and against the lanes of the pets. The second projects the
 * button anchors of the empty room to the screen and looks for overlaps. Faults are collected
 * rather than thrown, so one run lists them all.
 */
using Kerbside.Content.Decoration;
using Kerbside.Content.Pets;
using Kerbside.Tests.Platform;

namespace Kerbside.Tests.Content.Decoration;

/// <summary>Any item of a slot may meet any item of another, so each item is measured against every item of the others.</summary>
public class RoomLayoutTests
{
    /// <summary>
    /// The walls stand at -3.5 on X and on Z, and the open sides of the room end at +3.5, written
    /// as -Wall.
    /// </summary>
    const float Wall = -3.5f;
    const float Ceiling = 4.2f;
    const float Slack = 0.03f;
    /// <summary>
    /// Boxes that share no more height than this do not meet, so furniture may stand on a rug.
    /// </summary>
    const float RugHeight = 0.05f;

    public static TheoryData<int> Rooms => [.. Enumerable.Range(0, DecorationInfo.MostRooms)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Furniture_rests_on_the_floor_or_a_wall_and_keeps_clear_of_other_furniture_and_the_pets(int roomIndex)
    {
        var info = DecorationCatalogue.Create().roomInfos[roomIndex];
        var room = info.emptyRoomPrefab();
        var faults = new List<string>();
        var spaces = new List<(string Name, Bounds Space)>();
        // Zip stops at the last slot, which leaves out the placeholders beyond the slots; those
        // belong to the pets and are measured further down.
        foreach (var (slot, place) in info.roomSlotInfos.Zip(room.slotPlaceHolders).Skip(2))
        {
            foreach (var item in slot.itemInfos)
            {
                var space = SpaceOf(place.Instantiate(item.itemPrefab).meshRenderers);
                var isHung = place.Position.Y > 0;
                // A hung item is measured from the nearer of the two walls, a standing one from
                // the floor at height 0. A picture whose box begins at X -3.45 has a gap of 0.05
                // and passes.
                var gap = isHung ? MathF.Min(space.Min.X, space.Min.Z) - Wall : space.Min.Y;
                if (MathF.Abs(gap) > 0.06f || !IsIndoors(space))
                {
                    faults.Add($"{item.itemNameTerm} floats or sticks out: {space}");
                }

                // Items of the same slot are skipped by the slot term that begins their name,
                // because they replace one another. The list holds only earlier items, so a pair
                // is reported once.
                faults.AddRange(spaces.Where(other => !other.Name.StartsWith(slot.slotNameTerm) && Meet(space, other.Space))
                    .Select(other => $"{item.itemNameTerm} meets {other.Name}"));
                spaces.Add(($"{slot.slotNameTerm}: {item.itemNameTerm}", space));
            }
        }

        foreach (var lane in room.slotPlaceHolders.Skip(DecorationRoomInfo.SlotCount).Select(LaneOf))
        {
            faults.AddRange(spaces.Where(other => Meet(lane, other.Space)).Select(other => $"A pet walks into {other.Name}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_floating_buttons_do_not_cover_one_another(int roomIndex)
    {
        _ = new BareWorld();
        var info = DecorationCatalogue.Create().roomInfos[roomIndex];
        var panel = DecorationScreen.Build().decorationPanelController;
        // The button of the very first item gives the size for all anchors.
        var size = info.roomSlotInfos[0].itemInfos[0].itemPrefab().buttonPrefab().Size;
        var buttons = panel.roomContainer.Instantiate(info.emptyRoomPrefab).buttonPlaceHolders
            .Select(anchor => Rect.Around(panel.camera.WorldToScreen(anchor.Position), size)).Index().ToList();

        // Comparing the indices takes each pair once and keeps a button from being held against
        // itself.
        Assert.Empty(
            from a in buttons from b in buttons where a.Index < b.Index && a.Item.Overlaps(b.Item) select (a.Index, b.Index));
    }

    /// <summary>
    /// The lane is one box around every species at both ends of its walk, so it also covers the
    /// straight way between them.
    /// </summary>
    static Bounds LaneOf(Node place) => PetCatalogue.Species().beeInfos.Aggregate(Bounds.Empty, (lane, species) =>
    {
        var walker = place.Instantiate(species.itemPrefab).Node.FindInChildren<PetController>()!;
        foreach (var end in new[] { walker.startPositon, walker.endPosition })
        {
            (walker.Node.LocalPosition, walker.Node.LocalRotation) = (end, Maths.LookRotation(end));
            var body = SpaceOf([walker.Node.FindInChildren<MeshRenderer>()!]);
            lane = lane.Including(body.Min).Including(body.Max);
        }

        return lane;
    });

    /// <summary>
    /// Each vertex is taken to world space before the box grows, so a turned part gets a box that
    /// fits it closely.
    /// </summary>
    static Bounds SpaceOf(IEnumerable<MeshRenderer> parts) => parts
        .SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Node.ToWorld(vertex.Position)))
        .Aggregate(Bounds.Empty, (space, point) => space.Including(point));

    static bool IsIndoors(Bounds space) =>
        MathF.Min(space.Min.X, space.Min.Z) > Wall - 2 * Slack && MathF.Max(space.Max.X, space.Max.Z) < -Wall
            && space.Max.Y < Ceiling;

    static bool Meet(Bounds a, Bounds b)
    {
        var shared = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
        // The shared size is negative on an axis where the boxes are apart. Two boxes sharing 0.1
        // by 0.1 on the floor but only 0.04 in height do not meet.
        return shared is { X: > Slack, Y: > RugHeight, Z: > Slack };
    }
}
