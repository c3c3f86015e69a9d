namespace Kerbside.Platform.Physics;

// Questions about where the colliders stand now. Bit n of a layer mask stands for layer n.
public sealed partial class PhysicsWorld
{
    /// <summary>The first collider that a ray meets within a distance.</summary>
    public BoxCollider? Raycast(in Ray ray, float maxDistance, int layerMask)
    {
        BoxCollider? nearest = null;
        foreach (var collider in colliders)
        {
            if (collider.IsOnLayers(layerMask) && collider.Box.DistanceAlong(ray) is var distance && distance < maxDistance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest;
    }

    /// <summary>Whether any collider overlaps a box.</summary>
    public bool CheckBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, int layerMask)
    {
        var box = OrientedBox.Of(default, halfSize, Matrix4x4.CreateFromQuaternion(rotation) with { Translation = centre });
        foreach (var collider in colliders)
        {
            if (collider.IsOnLayers(layerMask) && collider.Box.Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The top of the highest box that a collider would overlap if its node stood in another pose, or 0 if there is none.
    /// </summary>
    public float HeightInTheWay(BoxCollider moving, Vector3 position, Quaternion rotation, Predicate<BoxCollider> counts)
    {
        var frame = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };
        var box = OrientedBox.Of(moving.Center, moving.Size / 2, frame);
        var height = 0f;
        foreach (var collider in colliders)
        {
            var other = collider.HasMoved ? collider.Box : collider.SteppedBox;
            if (!collider.IsTrigger && collider != moving && other.Overlaps(box) && counts(collider))
            {
                height = MathF.Max(height, other.Centre.Y + other.Reach.Y);
            }
        }

        return height;
    }

    /// <summary>The top of the highest solid box under a collider, or 0 for the ground.</summary>
    internal float HeightBelow(BoxCollider falling)
    {
        const float Slack = 0.01f;
        var box = falling.Box;
        var height = 0f;
        foreach (var collider in colliders)
        {
            var below = collider.SteppedBox;
            var top = below.Centre.Y + below.Reach.Y;
            if (!collider.IsTrigger && collider != falling && top <= box.Centre.Y - box.Reach.Y + Slack
                && below.Overlaps(box with { Centre = box.Centre with { Y = below.Centre.Y } }))
            {
                height = MathF.Max(height, top);
            }
        }

        return height;
    }
}
