namespace Kerbside.Content.Scenery.Props;

static class PropParts
{
    /// <summary>A node that the pointer can tap, within a box around <paramref name="centre"/>.</summary>
    public static Node Tappable(string name, Vector3 centre, Vector3 size) =>
        new Node(name) { Layer = Layers.Props }.With(new BoxCollider { Center = centre, Size = size });

    /// <summary>Adds a part that shows the theme's mesh of that name.</summary>
    public static Node AddPart(this Node parent, SceneryTheme theme, string name, Vector3 position, Action<MeshBuilder> build)
    {
        var part = theme.Part(name, build);
        part.LocalPosition = position;
        return parent.Add(part);
    }

    /// <summary>Swings between -1 and 1 and dies away to 0, as progress goes from 0 to 1.</summary>
    public static float Wobble(float progress, int swings) => MathF.Sin(progress * swings * MathF.PI) * (1 - progress);
}
