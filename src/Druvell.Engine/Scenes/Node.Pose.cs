namespace Quorvane.Druvell.Engine;

// Position, rotation and scale. For the interface, world space is the canvas: origin bottom left, y up.
public sealed partial class Node
{
    private float _z;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(Box.AnchorPoint + Box.AnchoredPosition, _z);
        set
        {
            Box.AnchoredPosition = value.XY - Box.AnchorPoint;
            SetPose(ref _z, value.Z);
        }
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => SetPose(ref _rotation, value);
    }

    /// <summary>Degrees about x, y and z, each from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.FromRotation(_rotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => SetPose(ref _scale, value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _rotation : Parent.Rotation * _rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldAngles
    {
        get => Angles.FromRotation(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated parent is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _scale : Parent.WorldScale * _scale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * _scale, _rotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector2 ToWorld(Vector2 localPoint) => ToWorld(localPoint.WithZ(0)).XY;

    /// <summary>An axis that is scaled to nothing is left as it is, so flat nodes can still be hit.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => FromParent(Parent?.ToLocal(worldPoint) ?? worldPoint);

    public Vector2 ToLocal(Vector2 worldPoint) => ToLocal(worldPoint.WithZ(0)).XY;

    /// <summary>One step of <see cref="ToLocal(Vector3)"/>: from the parent's space into this node's.</summary>
    public Vector3 FromParent(Vector3 point) =>
        Divide(Vector3.Transform(point - LocalPosition, Quaternion.Conjugate(_rotation)), _scale);

    /// <summary>Turns the node's forward axis to a point, keeping it upright.</summary>
    public void LookAt(Vector3 target) => Rotation = Angles.Facing(target - Position);

    /// <summary>Turns the node by degrees about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_rotation * Angles.ToRotation(angles));

    private void SetPose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Redraw();
        }
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
