namespace Kerbside.Platform.Scenes;

/// <summary>Copies of one template, kept for reuse at the top of the scene. A copy that is switched off is free.</summary>
public sealed class Pool<T> where T : Component
{
    readonly List<T> copies = [];
    readonly Template<T> template;

    public Pool(string name, Template<T> template, int initialSize)
    {
        Name = name;
        this.template = template;
        while (copies.Count < initialSize)
        {
            Grow();
        }
    }

    public string Name { get; }

    /// <summary>Switches a free copy on, making a new one if there is none.</summary>
    public T Take()
    {
        var copy = copies.Find(static copy => !copy.Node.Active) ?? Grow();
        copy.Node.Active = true;
        return copy;
    }

    public void ReturnAll() => copies.ForEach(static copy => copy.Node.Active = false);

    public void Destroy()
    {
        copies.ForEach(static copy => copy.Node.Destroy());
        copies.Clear();
    }

    T Grow()
    {
        var copy = template();
        World.Current.Root.Add(copy.Node.Hidden());
        copies.Add(copy);
        return copy;
    }
}
