namespace Kerbside.Dev.Shots;

/// <summary>
/// A screen starts at the side where reading starts: its back button, and the first cell of each list, lie at that side.
/// </summary>
public static class ReadingSides
{
    /// <summary>How far a cell may stand out of line, in screen units, before it counts as being on the other side.</summary>
    const float Slack = 2;

    static readonly string[] BackButtons = ["Back", "LeaveMode"];

    public static IEnumerable<string> Faults(IEnumerable<Widget> live, bool isRightToLeft)
    {
        var (start, end) = isRightToLeft ? ("right", "left") : ("left", "right");
        foreach (var widget in live)
        {
            if (widget is Button button && BackButtons.Contains(button.Name) && IsNearerTheEnd(button.ScreenArea, Screen.Area))
            {
                yield return $"The back button {button} is on the {end}, not the {start}";
            }

            if (widget is ScrollView list && FirstCell(list.Content) is { } first
                && IsNearerTheEnd(first.ScreenArea, list.Content.ScreenArea))
            {
                yield return $"The first cell of {list} is on the {end}, not the {start}";
            }
        }

        bool IsNearerTheEnd(Rect inner, Rect outer)
        {
            var (fromLeft, fromRight) = (inner.Min.X - outer.Min.X, outer.Max.X - inner.Max.X);
            return (isRightToLeft ? fromRight - fromLeft : fromLeft - fromRight) > Slack;
        }
    }

    /// <summary>The first cell of a list, found through the rows and grids that may hold it.</summary>
    static Widget? FirstCell(Widget content)
    {
        var first = content.Children.OfType<Widget>().FirstOrDefault(child => child.Active);
        return first is Layout ? FirstCell(first) ?? first : first;
    }
}
