/*
 * Stores position, rotation and scale relative to the parent and derives the world values from
 * them. The world matrix is cached: each local setter marks it stale, together with those below,
 * and the next read rebuilds it, refreshing stale ancestors on the way. World rotation and scale
 * are not cached but multiplied up the parent chain on each read.
 */
namespace Quarnix.Engine;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isTransformStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent whose matrix can't be inverted, the local position becomes zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the parent's turn first: with the parent at 90 degrees about Y, a world turn of
        // 120 about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of all scales above and at this object, whatever their rotations.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // With a zero on any axis above, no local scale could give the wanted one and the
            // division would yield infinity or NaN, so the scale stays as it was.
            if (above.X * above.Y * above.Z != 0)
            {
                LocalScale = value / above;
            }
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                // Vectors multiply from the left, so scale applies first, then rotation, then the
                // translation set below, and the parent's matrix last.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Read through the virtual property, so a subclass can supply another position; it
                // must then call InvalidateTransform when that changes.
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isTransformStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(point, worldToLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Marks the cached matrices stale. Those below a stale one are always stale already.</summary>
    protected void InvalidateTransform()
    {
        // A matrix becomes fresh only after its parent's has, so below a stale one nothing is
        // fresh and the walk can stop. Repeated moves between reads therefore cost little.
        if (!_isTransformStale)
        {
            _isTransformStale = true;
            foreach (var child in Children)
            {
                child.InvalidateTransform();
            }
        }
    }
}
