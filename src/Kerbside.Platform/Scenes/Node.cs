namespace Kerbside.Platform.Scenes;

/// <summary>An object of the scene: a place in the tree, a transform, and the components that give it behaviour.</summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    World? rootOf;
    bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Parent?.OnChildChanged();
                RefreshLife();
            }
        }
    }

    /// <summary>In a world's scene, and switched on along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot(World world) => new("Scene") { rootOf = world, IsLive = true };

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local transform.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Builds a template and adds its node as the last child.</summary>
    public T Instantiate<T>(Template<T> template) where T : Component
    {
        var component = template();
        Add(component.Node);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorldPlacement)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        }

        parent?.OnChildChanged();
        RefreshLife();
    }

    /// <summary>Moves the node among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Min(index, parent.children.Count), this);
            parent.OnChildChanged();
        }
    }

    /// <summary>Takes the node and all below it out of the scene for good, at once. Their tweens end with them.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        RefreshLife();
        doomed.SelectMany(node => node.components).ToList().ForEach(component => component.Destroyed());
        Detach();
    }

    public void DestroyChildren() => children.ToList().ForEach(child => child.Destroy());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, was switched or changed its size.</summary>
    protected internal virtual void OnChildChanged()
    {
    }

    private protected virtual void OnLifeChanged()
    {
    }

    void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.OnChildChanged();
    }

    // The whole subtree changes before any component hears of it, so a callback sees a consistent scene.
    void RefreshLife()
    {
        if (MarkLife())
        {
            SyncComponents();
        }
    }

    bool MarkLife()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? rootOf is not null);
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        OnLifeChanged();
        foreach (var child in children)
        {
            child.MarkLife();
        }

        return true;
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Sync();
        }

        // A copy, because a callback may add or remove children.
        foreach (var child in children.ToArray())
        {
            child.SyncComponents();
        }
    }
}
