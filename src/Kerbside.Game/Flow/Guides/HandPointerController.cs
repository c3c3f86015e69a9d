namespace Kerbside.Game.Flow.Guides;

/// <summary>A hand over the car park that marks what a first-run panel is about.</summary>
public sealed class HandPointerController : Component
{
    const float UsualHeight = 2;

    /// <summary>Shows the hand over a node. With no node it stays hidden.</summary>
    public void PointAt(Node? target, float height = UsualHeight)
    {
        if (target is not null)
        {
            Node.Position = target.Position + Vector3.UnitY * height;
            Node.Active = true;
        }
    }

    public void FollowTransform(Node followedTransform) => Run(Follow(followedTransform));

    protected override void OnUpdate() => Node.LookAt(CameraController.MainCamera.Node.Position);

    IEnumerable<Wait> Follow(Node followed)
    {
        while (!followed.IsDestroyed)
        {
            PointAt(followed);
            yield return Wait.NextFrame;
        }
    }
}
