namespace Kerbside.Offline;

/// <summary>The views that services have laid over the game. The newest takes the back key, as it would on a phone.</summary>
sealed class Covers(World world)
{
    readonly List<(Node View, Action Back, bool HoldsGame)> open = [];

    public Node Open(Node view, Action back, bool holdsGame)
    {
        open.Add((view, back, holdsGame));
        world.Keyboard.BackKeyOwner = back;
        if (holdsGame)
        {
            world.Time.Hold();
        }

        return world.Root.Add(view);
    }

    /// <summary>Closes the view and forgets it. False when there was none, as after a second click within one frame.</summary>
    public bool Close(ref Node? view)
    {
        var closing = view;
        view = null;
        var index = open.FindIndex(cover => cover.View == closing);
        if (index < 0)
        {
            return false;
        }

        if (open[index].HoldsGame)
        {
            world.Time.Release();
        }

        open[index].View.Destroy();
        open.RemoveAt(index);
        world.Keyboard.BackKeyOwner = open is [.., var newest] ? newest.Back : null;
        return true;
    }
}
