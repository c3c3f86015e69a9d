namespace Kerbside.Game.Core;

/// <summary>Creates the service objects once, in the order of its list.</summary>
public sealed class AutoLoadSingleTonObjects : Component
{
    public required IReadOnlyList<Template<Node>?> singletonObjects;

    public bool isLoaded { get; private set; }

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<AutoLoadSingleTonObjects>())
        {
            return;
        }

        foreach (var template in singletonObjects.OfType<Template<Node>>())
        {
            Node.Add(template());
        }

        isLoaded = true;
    }
}
