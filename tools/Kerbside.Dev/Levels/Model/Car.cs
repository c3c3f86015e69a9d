namespace Kerbside.Dev.Levels.Model;

/// <summary>What a car finds at one end of its lane when no other car is in the way.</summary>
public enum Ending
{
    Wall,
    Road,
    Arrow,
    RedGate,
    GreenGate,
    TimedGate,
}

/// <param name="Limit">The grid line, along the lane, that the car's leading edge can come up to.</param>
public readonly record struct LaneEnd(int Limit, Ending Ending)
{
    public bool IsWayOut => Ending != Ending.Wall;
}

/// <summary>A parked car together with the lane it is bound to. Low is the end towards column or row 0.</summary>
public sealed class Car
{
    public Car(MovableObject type, Footprint spot, LaneEnd low, LaneEnd high)
    {
        (Type, Spot, Low, High) = (type, spot, low, high);
        (Width, Length) = type.size;
        IsHorizontal = spot.Width > spot.Height;
        (Line, Start) = IsHorizontal ? (spot.Top, spot.Left) : (spot.Left, spot.Top);
        Lane = Stretch(low.Limit, high.Limit);
    }

    public MovableObject Type { get; }

    public Footprint Spot { get; }

    public LaneEnd Low { get; }

    public LaneEnd High { get; }

    public bool IsHorizontal { get; }

    /// <summary>The first of the rows or columns that the lane runs along.</summary>
    public int Line { get; }

    public int Width { get; }

    public int Length { get; }

    /// <summary>Where along the lane the car is parked, by its low end.</summary>
    public int Start { get; }

    public Direction TowardsLow => IsHorizontal ? Direction.left : Direction.up;

    public Direction TowardsHigh => IsHorizontal ? Direction.right : Direction.down;

    public Footprint Lane { get; }

    /// <summary>The direction of the car's way out, or null if it has two.</summary>
    public Direction? OnlyWayOut => Low.IsWayOut == High.IsWayOut ? null : Low.IsWayOut ? TowardsLow : TowardsHigh;

    public LaneEnd End(Direction direction) => direction == TowardsLow ? Low : High;

    public bool DependsOn(Ending ending) => OnlyWayOut is { } way && End(way).Ending == ending;

    public Footprint At(int start) => Stretch(start, start + Length);

    /// <summary>The cells between the parked car and one end of its lane.</summary>
    public Footprint Ahead(Direction direction) =>
        direction == TowardsLow ? Stretch(Low.Limit, Start) : Stretch(Start + Length, High.Limit);

    Footprint Stretch(int from, int to) =>
        IsHorizontal ? new Footprint(from, Line, to - from, Width) : new Footprint(Line, from, Width, to - from);
}
