namespace Kerbside.Game.Ui.Fitting;

/// <summary>
/// Spreads the children evenly along a line. Each range runs from its X to its Y; an only child sits at the start.
/// </summary>
internal sealed class ArrangeChildren : Component
{
    public Vector2 xRange;
    public Vector2 yRange;
    public Vector2 zRange;

    public void Arrange()
    {
        var (start, end) = (new Vector3(xRange.X, yRange.X, zRange.X), new Vector3(xRange.Y, yRange.Y, zRange.Y));
        var steps = Math.Max(1, Node.Children.Count - 1);
        foreach (var (i, child) in Node.Children.Index())
        {
            child.LocalPosition = Vector3.Lerp(start, end, (float)i / steps);
        }
    }
}
