namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>A designer's tool that strips a model of its colliders.</summary>
internal sealed class RemoveColliderHelper : Component
{
    /// <summary>Dormant: nothing calls it.</summary>
    public void RemoveCollider() => Node.FindAll<BoxCollider>().ToList().ForEach(collider => collider.Destroy());
}
