/*
 * Fits the blocks, borders, roads and parkings to a grid with its columns along X and its rows
 * along Z. LayOut works out each target from the size, and its local functions either set the
 * value at once or tween to it from where the node is now. The parking material gets its tiling
 * and grid size at once in both cases. When one scenery replaces another, InitFieldFromRefference
 * and InitRoadsFromRefference copy the other's nodes and material values pair by pair instead.
 */
namespace Kerbside.Game.Board.Scenery;

// The four side blocks turn about the grid like the sails of a windmill, so sliding three of them fits any size.
public sealed partial class EnvironmentController
{
    public const int RoadWidth = 5;

    /// <summary>How far the car park reaches beyond the grid, and so where the roads begin.</summary>
    public const float Apron = 0.25f;

    /// <summary>The length at each end of an edge that its border leaves to the corner.</summary>
    public const float BorderInset = 0.75f;

    const float TransitionSeconds = 0.5f;
    const float BayDepth = 5;
    const int BayWidth = 3;

    // The middle parking lies just above the other two and laps over them, so that no seam opens.
    const float MiddleLift = 0.01f;
    const float MiddleStart = 4.73f;
    const float MiddleLap = 0.04f;
    const float MiddleLapInTransition = 0.05f;

    public required Node topEnvironment { get; init; }
    public required Node rightEnvironment { get; init; }
    public required Node bottomEnvironment { get; init; }
    public required Node leftEnvironment { get; init; }
    public required Node leftBorder { get; init; }
    public required Node topBorder { get; init; }
    public required Node rightBorder { get; init; }
    public required Node bottomBorder { get; init; }
    public required Node topRoad { get; init; }
    public required Node rightRoad { get; init; }
    public required Node bottomRoad { get; init; }
    public required Node bottomParking { get; init; }
    public required Node middleParking { get; init; }
    public required Node topParking { get; init; }

    Node[] Borders => [leftBorder, topBorder, rightBorder, bottomBorder];

    /// <summary>
    /// The left block is absent because LayOut does not move it. Two sceneries' arrays are paired
    /// by position, here and in Borders and GetParkings, so the order matters.
    /// </summary>
    Node[] BlocksAndRoads => [topEnvironment, rightEnvironment, bottomEnvironment, topRoad, rightRoad, bottomRoad];

    public List<Node> GetParkings() => [topParking, middleParking, bottomParking];

    /// <summary>Dormant: nothing calls it.</summary>
    public void DisableTop() => topEnvironment.Active = false;

    /// <summary>Dormant: nothing calls it.</summary>
    public void EnableTop() => topEnvironment.Active = true;

    /// <summary>Dormant: nothing calls it.</summary>
    public void DisableAll() =>
        topEnvironment.Active = bottomEnvironment.Active = leftEnvironment.Active = rightEnvironment.Active = false;

    /// <summary>Dormant: nothing calls it.</summary>
    public void EnableBottomLeftAndRight() => bottomEnvironment.Active = leftEnvironment.Active = rightEnvironment.Active = true;

    void LayOut(Point size, bool gradually)
    {
        var (columns, rows) = size;
        // For 14 columns and 18 rows the blocks go to (0, 0, 23), (19, 0, 18) and (14, 0, -5).
        Place(topEnvironment, new(0, 0, rows + RoadWidth));
        Place(rightEnvironment, new(columns + RoadWidth, 0, rows));
        Place(bottomEnvironment, new(columns, 0, -RoadWidth));

        // The axis that is not named keeps its present value, so a border's offset on it stays as
        // built.
        PlaceBorder(leftBorder, leftBorder.LocalPosition with { Y = 0, Z = rows * 0.5f }, rows);
        PlaceBorder(topBorder, topBorder.LocalPosition with { X = columns * 0.5f, Y = 0 }, columns);
        PlaceBorder(rightBorder, rightBorder.LocalPosition with { Y = 0, Z = rows * 0.5f }, rows);
        PlaceBorder(bottomBorder, bottomBorder.LocalPosition with { Y = 0, Z = columns * 0.5f }, columns);

        Place(topRoad, new(-Apron, 0, rows + Apron));
        Place(rightRoad, new(columns + Apron, 0, rows + Apron));
        Place(bottomRoad, new(columns + Apron, 0, -Apron));

        // The depth left between the two bays, never below zero. With 20 rows it is 20.5 - 10 =
        // 10.5; with the lap the middle runs from 4.73 to 15.27, which is 0.02 past the top bay's
        // start at 15.25. Nine rows or fewer leave only the lap.
        var betweenBays = MathF.Max(0, rows + 2 * Apron - 2 * BayDepth);
        var lap = gradually ? MiddleLapInTransition : MiddleLap;
        PlaceParking(bottomParking, new(columns + Apron, 0, BayDepth - Apron), BayDepth);
        PlaceParking(middleParking, new(-Apron, MiddleLift, MiddleStart), betweenBays + lap);
        PlaceParking(topParking, new(-Apron, 0, rows - BayDepth + Apron), BayDepth);
        // Both are whole numbers, so the division drops the remainder: 14 columns give 4.
        parkingPatternMaterial.Vectors[TILING_ID] = new Vector4(columns / BayWidth, 1, 0, 0);
        parkingPatternMaterial.Vectors[GRID_ID] = new Vector4(columns, rows, 0, 0);

        void Place(Node node, Vector3 position)
        {
            // A slide still running from the last layout would go on writing the same position.
            node.KillTweens();
            Change(node, node.Position, position, value => node.Position = value);
        }

        void PlaceBorder(Node border, Vector3 localPosition, int edge)
        {
            border.KillTweens();
            Change(border, border.LocalPosition, localPosition, value => border.LocalPosition = value);
            // An edge of 14 gives a length of 12.5, with the inset taken off both ends.
            Change(border, border.LocalScale, new(edge - 2 * BorderInset, 1, 1), value => border.LocalScale = value);
        }

        void PlaceParking(Node parking, Vector3 position, float depth)
        {
            // Place must come first: it kills the node's tweens, and would end a scale tween begun
            // before it.
            Place(parking, position);
            Change(parking, parking.LocalScale, new(columns + 2 * Apron, 1, depth), value => parking.LocalScale = value);
        }

        void Change(Node node, Vector3 from, Vector3 to, Action<Vector3> set)
        {
            if (gradually)
            {
                // The start value is captured at the call, so the tween does not read back what it
                // writes.
                Tween.To(node, () => from, set, to, TransitionSeconds, Vector3.Lerp).Eased(Ease.SineInOut);
            }
            else
            {
                set(to);
            }
        }
    }

    /// <summary>
    /// Copies the values of this moment, without the other's running tweens. Borders are copied in
    /// local space, as LayOut sets them, and parkings in world space.
    /// </summary>
    void InitFieldFromRefference(EnvironmentController refference)
    {
        foreach (var (own, other) in Borders.Zip(refference.Borders))
        {
            (own.LocalPosition, own.LocalScale) = (other.LocalPosition, other.LocalScale);
        }

        foreach (var (own, other) in GetParkings().Zip(refference.GetParkings()))
        {
            (own.Position, own.LocalScale) = (other.Position, other.LocalScale);
        }

        foreach (var id in (ReadOnlySpan<string>)[TILING_ID, GRID_ID])
        {
            // A vector that the other material lacks is copied as zero.
            parkingPatternMaterial.Vectors[id] = refference.parkingPatternMaterial.Vectors.GetValueOrDefault(id);
        }
        BlendCoef = refference.BlendCoef;
    }

    void InitRoadsFromRefference(EnvironmentController refference)
    {
        foreach (var (own, other) in BlocksAndRoads.Zip(refference.BlocksAndRoads))
        {
            own.Position = other.Position;
        }
    }
}
