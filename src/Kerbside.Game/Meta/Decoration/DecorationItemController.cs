namespace Kerbside.Game.Meta.Decoration;

/// <summary>A piece of furniture or a pet in a room: its colours, and the button that floats over it.</summary>
public sealed class DecorationItemController : Component
{
    const float FollowInterval = 0.2f;
    const int IconChild = 1;

    public List<MeshRenderer> meshRenderers = [];
    public List<Material?> oldmaterials = [];
    public required Template<Button> buttonPrefab;
    public int roomIndex;
    public int slotIndex = -1;
    public Button? button;

    /// <summary>The last beat of the latest change effect on each part.</summary>
    internal readonly Dictionary<Node, Tween> wobbles = [];

    Routine? following;

    public void SetData(int roomIndex, int slotIndex) => (this.roomIndex, this.slotIndex) = (roomIndex, slotIndex);

    public Button AddButtonToScreen(Widget canvas, Node placeHolder, Sprite? icon, Action action)
    {
        button?.Destroy();
        button = canvas.Add(buttonPrefab()).Named($"Furniture{slotIndex}");
        button.Clicked += action;
        ((Image)button.Children[IconChild]).Sprite = icon;
        following?.Stop();
        following = Run(Follow(button, placeHolder));

        // One hand is enough to show what the buttons are for.
        if (slotIndex != 0 || DecorationTutorialElement.IsDone(DecorationTutorialElement.ClickStore))
        {
            button.Find<DecorationTutorialElement>()?.DestroyHints();
        }

        return button;
    }

    public void SetMaterialToWhite()
    {
        oldmaterials.AddRange(meshRenderers.Skip(oldmaterials.Count).Select(renderer => renderer.Material));
        var white = slotIndex is DecorationRoomInfo.WallSlot or DecorationRoomInfo.FloorSlot
            ? GameInformation.Instance.whiteItemMaterialForWallAndFloor
            : GameInformation.Instance.whiteItemMaterial;
        meshRenderers.ForEach(renderer => renderer.Material = white);
    }

    public void SetMaterialToOld()
    {
        foreach (var (renderer, material) in meshRenderers.Zip(oldmaterials))
        {
            renderer.Material = material;
        }
    }

    /// <summary>Prepares a template: finds the renderers of the item and its children.</summary>
    public void GetMeshFilters() => meshRenderers = [.. Node.FindAll<MeshRenderer>()];

    /// <summary>Prepares a template: notes the materials that are the item's own.</summary>
    public void GetOldMaterials() => oldmaterials = [.. meshRenderers.Select(renderer => renderer.Material)];

    /// <summary>The mean of all the item's vertices. Dormant: nothing calls it.</summary>
    public Vector3 GetWorldSpaceCenter()
    {
        var points =
            meshRenderers.SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Node.ToWorld(vertex.Position))).ToList();
        return points.Aggregate(Vector3.Zero, Vector3.Add) / points.Count;
    }

    protected override void OnEnable() => button?.Active = true;

    protected override void OnDisable() => button?.Active = false;

    protected override void OnDestroy() => button?.Destroy();

    static IEnumerable<Wait> Follow(Button button, Node placeHolderButton)
    {
        Vector3 OnScreen() =>
            Camera.Main is { } camera ? new(camera.WorldToScreen(placeHolderButton.Position), 0) : button.Position;

        yield return Wait.EndOfFrame;
        button.Position = OnScreen();
        while (true)
        {
            yield return Wait.Seconds(FollowInterval);
            button.TweenPosition(OnScreen(), FollowInterval).Eased(Ease.QuadOut);
        }
    }
}
