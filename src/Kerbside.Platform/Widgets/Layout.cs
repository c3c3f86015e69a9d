namespace Kerbside.Platform.Widgets;

/// <summary>
/// Places its active children, each at its own size, and takes the size they need. It does so whenever they change.
/// </summary>
public abstract class Layout : Widget
{
    bool isArranging;

    /// <summary>Clear space around the children, to each side and above and below.</summary>
    public Vector2 Padding { get; init; }

    protected internal override void OnChildChanged()
    {
        if (isArranging)
        {
            return;
        }

        isArranging = true;
        SizeDelta = Arrange([.. Children.OfType<Widget>().Where(child => child.Active)]) + 2 * Padding;
        isArranging = false;
    }

    /// <summary>Places the children with <see cref="Put"/>, and gives the size they cover.</summary>
    private protected abstract Vector2 Arrange(List<Widget> items);

    /// <summary>Puts a child's top left corner so far across and down from the first free point.</summary>
    private protected void Put(Widget item, float across, float down)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Offset = new Vector2(across + Padding.X, -down - Padding.Y - item.SizeDelta.Y) + item.Pivot * item.SizeDelta;
    }
}

/// <summary>A row or a column, with its children centred across it.</summary>
public sealed class Stack(bool isVertical, float spacing) : Layout
{
    public static Stack Row(float spacing, params IEnumerable<Widget> items) => new Stack(isVertical: false, spacing).With(items);

    public static Stack Column(float spacing, params IEnumerable<Widget> items) =>
        new Stack(isVertical: true, spacing).With(items);

    private protected override Vector2 Arrange(List<Widget> items)
    {
        var largest = items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.SizeDelta));
        var along = 0f;
        foreach (var item in items)
        {
            var centring = (largest - item.SizeDelta) / 2;
            Put(item, isVertical ? centring.X : along, isVertical ? along : centring.Y);
            along += (isVertical ? item.SizeDelta.Y : item.SizeDelta.X) + spacing;
        }

        along = MathF.Max(0, along - spacing);
        return isVertical ? largest with { Y = along } : largest with { X = along };
    }
}

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cell, float spacing) : Layout
{
    private protected override Vector2 Arrange(List<Widget> items)
    {
        var pitch = cell + new Vector2(spacing);
        for (var i = 0; i < items.Count; i++)
        {
            var corner = new Vector2(i % columns, i / columns) * pitch + (cell - items[i].SizeDelta) / 2;
            Put(items[i], corner.X, corner.Y);
        }

        var rows = (items.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - new Vector2(spacing));
    }
}
