namespace Kerbside.Platform.Scenes;

/// <summary>Chainable steps for declaring a tree of nodes as one expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        node.Attach(component);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Gives the node a name in the surrounding code, without breaking the expression.</summary>
    public static T As<T>(this T node, out T variable) where T : Node => variable = node;
}
