namespace Kerbside.Content.Decoration.Kit;

/// <summary>
/// Where in a room a family of furniture goes. Distances along the walls are from the corner in which they meet.
/// </summary>
/// <param name="Button">The point over which the slot's button floats, in the furniture's own frame.</param>
sealed record SlotPlan(Family Family, Cm Position, float Heading, Cm Button, bool CastsShadow = false)
{
    const float RightWallHeading = 90;

    static readonly Cm BeforeWall = (0, 80, 70);

    /// <summary>A design that only an event awards.</summary>
    public Design? Hidden { get; init; }

    public float Scale { get; init; } = 1;

    public static SlotPlan AgainstLeftWall(Family family, float along) => new(family, (along, 0, 0), 0, BeforeWall, true);

    public static SlotPlan AgainstRightWall(Family family, float along) =>
        new(family, (0, 0, along), RightWallHeading, BeforeWall, true);

    public static SlotPlan OnLeftWall(Family family, float along, float height) => new(family, (along, height, 0), 0, default);

    public static SlotPlan OnRightWall(Family family, float along, float height) =>
        new(family, (0, height, along), RightWallHeading, default);

    /// <summary>A heading of 45° faces the player.</summary>
    public static SlotPlan Standing(Family family, float x, float z, float heading = 45) =>
        new(family, (x, 0, z), heading, (0, 100, 0), true);

    public static SlotPlan Lying(Family family, float x, float z) => new(family, (x, 0, z), 0, (-90, 0, 90));

    public SlotPlan Scaled(float scale) => this with { Scale = scale };
}
