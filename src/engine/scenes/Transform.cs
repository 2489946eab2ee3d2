/*
 * Stores the local position, rotation and scale, and derives the world matrix from them and the
 * parent only when it is read. The local setters end in Change, which marks this transform and
 * those below it stale; the next read of WorldMatrix recomputes, refreshing stale ancestors on the
 * way. World-space setters convert into the parent's space and assign the local property. Nothing
 * here notices a new parent, so whoever changes it must call Invalidate.
 */
namespace Dov.Engine;

/// <summary>Where an object stands. Left-handed metres: X right, Y up, Z forward; matrices act on row vectors.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;

    // When a transform is stale, so is everything below it.
    private bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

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

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unrotated parent at X 10 with scale 2, a world X of 14 is stored as 2.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Built from rotations alone, so scale never enters; the right operand, the local turn,
        // applies first.
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// The reference points at the field itself, which a later recompute overwrites; copy the
    /// matrix to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The point in this transform's own space; the origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    internal void Invalidate()
    {
        // Stopping here relies on the stale rule: a child's recompute also refreshes its parent,
        // so nothing below a stale transform is fresh.
        if (stale)
            return;
        stale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private void Recompute()
    {
        // With row vectors the left factor applies first: scale 2 and position 3 take a local X of
        // 1 to 5, and the parent's matrix follows.
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        if (Parent is { } parent)
            world *= parent.WorldMatrix;
        stale = false;
    }
}
