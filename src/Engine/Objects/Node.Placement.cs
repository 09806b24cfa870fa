/*
 * Places a node in its parent's space and derives its world placement. Local position, rotation
 * and scale are the stored state; the world properties convert to and from them. WorldMatrix is
 * rebuilt on the first read after a change, refreshing stale ancestors on the way, and the local
 * setters call Invalidate to mark the node and its descendants.
 */
namespace Tovin.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local rotation in degrees; a positive z turns anticlockwise on screen. Reads as 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(_localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Takes the parent's turn off again: under a parent turned 90 degrees about z, a world
        // angle of 120 is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>
    /// The reference points at the cache, which a later rebuild overwrites; copy the value to keep
    /// it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                // With row vectors the left factor acts first: scale, then turn, then move, then
                // the parent's matrix.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                // Read through the property because a subclass can override it.
                local.Translation = LocalPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isStale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point then maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// The early exit relies on WorldMatrix refreshing the parent before the child, so that reading
    /// never leaves a fresh node under a stale one.
    /// </summary>
    private protected void Invalidate()
    {
        // Under a stale node everything is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void PlaceAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var outer = Parent?.WorldScale ?? Vector3.One;
        // A zero in the outer scale would make the division infinite or NaN, so LocalScale then
        // stays as it is; otherwise a scale of 2 under 4 is stored as 0.5.
        if (outer.X * outer.Y * outer.Z != 0)
        {
            LocalScale = scale / outer;
        }

        Rotation = rotation;
        Position = position;
    }
}
