namespace CountingHouse.Engine.Scenes;

public partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _isMatrixStale = true;

    /// <summary>Virtual because a node that is laid out derives it from its rectangle.</summary>
    public virtual Vector3 LocalPosition
    {
        get;
        set => SetLocal(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetLocal(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetLocal(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Exact unless a node above is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isMatrixStale = false;
            }
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from an earlier reading if <see cref="WorldMatrix"/> may have changed since it was last read.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inverse, and maps every point to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about the vertical to face a point.</summary>
    public void Face(Vector3 point)
    {
        var direction = point - Position;
        if (direction.X != 0 || direction.Z != 0)
            Rotation = Angles.Yaw(Angles.YawOf(direction));
    }

    protected void InvalidateTransform()
    {
        // Below a stale node everything is stale already.
        if (_isMatrixStale)
            return;
        _isMatrixStale = true;
        TransformVersion++;
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    private void SetLocal<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidateTransform();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }
}
