namespace Kerbside.Game.Ui.Fitting;

/// <summary>Switches a whole subtree on, parents first.</summary>
internal sealed class ActiveAllChildren : Component
{
    /// <summary>Dormant: nothing calls it.</summary>
    public void ActiveAll() => ActiveAllRecursively(Node);

    static void ActiveAllRecursively(Node root)
    {
        root.Active = true;
        foreach (var child in root.Children.ToArray())
        {
            ActiveAllRecursively(child);
        }
    }
}
