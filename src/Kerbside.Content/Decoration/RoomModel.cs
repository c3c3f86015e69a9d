/*
 * Builds a room's node tree from its plan: a shell of floor and two walls, and empty places for
 * furniture, pets and buttons. Coordinates start in the corner where the walls meet, and the
 * Corner node shifts them so that the room is centred on its root. The shell meshes are static and
 * lazy, so rooms share them.
 */
namespace Kerbside.Content.Decoration;

/// <summary>The bare, cut-away shell that every room shares, with the places for one room's furniture and pets.</summary>
static class RoomModel
{
    const float Side = RoomPlan.Side;
    const float Thickness = 22;

    /// <summary>Room for the wallpaper and the flooring.</summary>
    const float Gap = 6;

    const float PetScale = 1.25f;
    /// <summary>
    /// 700 + 6 + 22 = 728, from the open edge at 700 back to the walls' outer face at -28.
    /// </summary>
    const float Outer = Side + Gap + Thickness;

    /// <summary>Each pet walks along one of the two open sides.</summary>
    static readonly (Cm Middle, float Heading)[] PetLanes = [((645, 0, 430), 0), ((430, 0, 645), 90)];

    static readonly Color Shadow = Palette.Ink.WithAlpha(0.22f);

    static readonly Lazy<Mesh> Floor = Sketch.MeshOf(s =>
    {
        // Its top at -12 is where the flooring's ground slab begins.
        s.Box(Palette.Paper, (Side - Outer / 2, -36, Side - Outer / 2), (Outer, 24, Outer));
        s.Box(Palette.Road, (Side - Outer / 2, -48, Side - Outer / 2), (Outer - 10, 12, Outer - 10));
    });

    static readonly Lazy<Mesh> LeftWall = Sketch.MeshOf(Wall);
    /// <summary>
    /// Mirroring and then turning swaps x and z; turning alone would run the wall towards -z.
    /// </summary>
    static readonly Lazy<Mesh> RightWall = Sketch.MeshOf(s => Wall(s.Turn(90).Mirrored));

    public static DecorationRoom Build(RoomPlan plan)
    {
        var corner = new Node("Corner") { LocalPosition = Sketch.InMetres((-Side / 2, 0, -Side / 2)) };
        Node Place(Cm position, float heading, float scale) => corner.Add(new Node("Place")
        {
            LocalPosition = Sketch.InMetres(position),
            LocalEulerAngles = new Vector3(0, heading, 0),
            LocalScale = new Vector3(scale),
        });

        // The list matters: Place adds a node whenever it runs, and slots is read twice below.
        // Pets come last in slotPlaceHolders and get no button, so indices in both arrays agree
        // for the plan's slots.
        var slots = plan.Slots.Select(slot => Place(slot.Position, slot.Heading, slot.Scale)).ToList();
        return new Node(plan.Name).With(corner).Attach(new DecorationRoom
        {
            floor = corner.Add(MeshRenderer.NodeFor("Floor", Floor)),
            leftWall = corner.Add(MeshRenderer.NodeFor("LeftWall", LeftWall)),
            rightWall = corner.Add(MeshRenderer.NodeFor("RightWall", RightWall)),
            slotPlaceHolders = [.. slots, .. PetLanes.Select(lane => Place(lane.Middle, lane.Heading, PetScale))],
            buttonPlaceHolders = [.. slots.Zip(plan.Slots, AddButtonAnchor)],
        });
    }

    /// <summary>
    /// As a child of the place, the anchor follows its heading and scale.
    /// </summary>
    static Node AddButtonAnchor(Node place, SlotPlan slot) =>
        place.Add(new Node("Button") { LocalPosition = Sketch.InMetres(slot.Button) });

    static void Wall(Sketch s)
    {
        // The inner face is at -6, where the back of the wallpaper lies.
        s.Box(Palette.Paper, (Side - Outer / 2, -12, -Gap - Thickness / 2), (Outer, RoomPlan.Height + 12, Thickness));
        s.Box(Palette.White, (Side - Outer / 2 + 2, RoomPlan.Height, -Gap - Thickness / 2 + 3), (Outer + 10, 10, Thickness + 12));
        // Lifted by 0.6 to lie above the flooring's top at 0.
        s.At(0, 0.6f, 0).Shade(Shadow, Side, 60);
    }
}
