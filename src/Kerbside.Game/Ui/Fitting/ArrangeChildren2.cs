namespace Kerbside.Game.Ui.Fitting;

/// <summary>Lays the children out in rows on the ground; <see cref="yRange"/> runs along z.</summary>
internal sealed class ArrangeChildren2 : Component
{
    public Vector2 xRange;
    public Vector2 yRange;
    public int column = 1;

    public void Arrange()
    {
        var rows = (float)Node.Children.Count / column;
        foreach (var (i, child) in Node.Children.Index())
        {
            var (row, place) = Math.DivRem(i, column);
            var x = float.Lerp(xRange.X, xRange.Y, (float)place / column);
            child.LocalPosition = new Vector3(x, 0, float.Lerp(yRange.X, yRange.Y, row / rows));
        }
    }
}
