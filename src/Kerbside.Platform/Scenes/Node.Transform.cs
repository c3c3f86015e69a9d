namespace Kerbside.Platform.Scenes;

public partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;
    bool isMatrixStale = true;

    /// <summary>Raised when the node's place in the world changes, once until that place is next read.</summary>
    public event Action? Displaced;

    /// <summary>The position in the parent's frame. A widget's is measured from its anchor.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>The position in the world. On a screen canvas that is the position on the screen.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Across((Parent?.ToLocal(value) ?? value) - Origin);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * Across(localRotation);
        set => LocalRotation = Parent is null ? value : Across(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale in the world, leaving out any skew.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                var local = Matrix4x4.CreateScale(localScale * Swell) * Matrix4x4.CreateFromQuaternion(Across(localRotation));
                local.Translation = Origin + Across(localPosition);
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isMatrixStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>The point of the parent's frame from which <see cref="LocalPosition"/> is measured.</summary>
    private protected virtual Vector3 Origin => default;

    /// <summary>
    /// Whether the local position and turn are read the other way round across the parent, for a mirrored layout.
    /// </summary>
    private protected virtual bool IsPlacedMirrored => false;

    /// <summary>A scale of the node's own on top of <see cref="LocalScale"/>, which tweens therefore do not disturb.</summary>
    private protected virtual float Swell => 1;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's frame. A node shrunk to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    Vector3 Across(Vector3 local) => IsPlacedMirrored ? local with { X = -local.X } : local;

    // Seen in a mirror across x, a turn about y or z goes the other way, and one about x stays.
    Quaternion Across(Quaternion local) => IsPlacedMirrored ? new(local.X, -local.Y, -local.Z, local.W) : local;

    private protected void Moved()
    {
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        foreach (var child in children)
        {
            child.Moved();
        }

        Displaced?.Invoke();
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Moved();
        }
    }
}
