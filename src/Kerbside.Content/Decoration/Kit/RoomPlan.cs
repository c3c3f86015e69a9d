namespace Kerbside.Content.Decoration.Kit;

/// <summary>
/// A room as its designer describes it: two walls and a floor, eight pieces of furniture, and three colour schemes.
/// </summary>
sealed record RoomPlan(string Name, Colours[] Schemes, Design[] Walls, Design[] Floors, SlotPlan[] Furniture)
{
    public const float Side = 700;
    public const float Height = 420;

    const float Half = Side / 2;

    public IEnumerable<SlotPlan> Slots =>
    [
        new(new Family("Walls", Walls), (Half, 0, Half), 0, (-Half, Height - 30, -Half)),
        new(new Family("Floor", Floors), (Half, 0, Half), 0, (Half - 125, 0, Half - 125)),
        .. Furniture,
    ];
}
