/*
 * Holds a node's components in the order attached, finds them by type, and draws the node with its
 * descendants. A lookup of one component gives the first match, and drawing puts a node's own
 * components before its children.
 */
namespace Kerbside.Platform.Scenes;

public partial class Node
{
    readonly List<Component> components = [];

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The components of this node and of all below it, switched on or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Subtree().SelectMany(node => node.components).OfType<T>();

    public T? FindInChildren<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>
    /// The search begins at this node itself and gives null once it has passed the topmost parent.
    /// </summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Adds what this node and those below it show to a frame.</summary>
    internal virtual void Draw(DrawList list, in DrawState state)
    {
        // An enabled outline replaces the inherited one for this node and its descendants. Only
        // the first outline found counts, so if that is off, a second is ignored.
        var inner = Find<Outline>() is { Enabled: true } outline ? state with { Outline = outline } : state;
        foreach (var component in components)
        {
            if (component.Enabled)
            {
                component.Draw(list, inner);
            }
        }

        foreach (var child in children)
        {
            // Skipping a child skips its whole subtree, whatever the switches below it.
            if (child.active)
            {
                child.Draw(list, inner);
            }
        }
    }
}
