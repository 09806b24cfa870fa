namespace Tovin.Animation;

/// <summary>Stretches an effect so that a segment of it runs from one mount point to another.</summary>
public class StretchFX : Component, IMountableFX
{
    private const float Tiny = 1e-5f;

    private Vector3 _origScale;
    private Vector3 _bgn;
    private Vector3 _segment;
    private Vector3 _stretchDir;

    /// <summary>The segment's beginning in the node's own space.</summary>
    public Vector3 PointBgn { get; set; }

    public Vector3 PointEnd { get; set; }

    public Vector3 StretchDir { get; set; } = Vector3.UnitX;

    /// <summary>Stretches along the segment itself in place of <see cref="StretchDir"/>.</summary>
    public bool AutoStretchDir { get; set; }

    /// <summary>The direction from which the effect is seen, which decides its roll.</summary>
    public Vector3 ViewDir { get; set; } = Vector3.UnitZ;

    public bool ViewDirByCamera { get; set; }

    public MountObject[] MountObjects { get; set; } = [new(), new()];

    public int MountPointsCount => MountObjects.Count(mount => !mount.UserDefined);

    public void SetMountPoint(int idx, Node? mount) => OpenMount(idx).Object = mount;

    public Node? GetMountPoint(int idx) => OpenMount(idx).Object;

    protected override void OnStart()
    {
        _origScale = Node.LocalScale;
        _bgn = PointBgn * _origScale;
        _segment = PointEnd * _origScale - _bgn;
        _stretchDir = Unit(AutoStretchDir ? _segment : StretchDir);
    }

    protected override void OnLateFrame()
    {
        if (ViewDirByCamera && Camera.Main is { } camera && (camera.CullingMask & 1 << Node.Layer) != 0)
        {
            ViewDir = Vector3.Transform(-Vector3.UnitZ, camera.Node.Rotation);
        }

        if (MountObjects is [{ Object: { IsDestroyed: false } from }, { Object: { IsDestroyed: false } to }, ..])
        {
            Stretch(from.Position, to.Position - from.Position);
        }
    }

    private static Vector3 Unit(Vector3 vector) => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    private static float Ratio(float stretched, float original) => Math.Abs(original) > Tiny ? stretched / original : 1;

    // Turns z onto the direction. An up that says nothing about the roll is replaced by any that does.
    private static Quaternion LookAlong(Vector3 direction, Vector3 up)
    {
        var forward = Unit(direction);
        if (forward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        if (Unit(Vector3.Cross(up, forward)) == Vector3.Zero)
        {
            up = Math.Abs(forward.Y) < 0.9f ? Vector3.UnitY : -Vector3.UnitX * forward.Y;
        }

        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private MountObject OpenMount(int idx) => MountObjects.Where(mount => !mount.UserDefined).ElementAtOrDefault(idx)
        ?? throw new ArgumentOutOfRangeException($"Index of mount points for '{Name}' is out of range");

    private void Stretch(Vector3 from, Vector3 span)
    {
        // How far to pull along the stretch direction for the segment to become as long as the span.
        var along = Vector3.Dot(_segment, _stretchDir);
        var pull = MathF.Sqrt(Math.Max(0, span.LengthSquared() + along * along - _segment.LengthSquared())) - along;
        var pulled = _segment + pull * _stretchDir;
        var factors = new Vector3(Ratio(pulled.X, _segment.X), Ratio(pulled.Y, _segment.Y), Ratio(pulled.Z, _segment.Z));

        var own = LookAlong(pulled, Vector3.Cross(pulled, Unit(Vector3.Cross(Vector3.UnitY, pulled))));
        var wanted = LookAlong(span, Unit(Vector3.Cross(span, ViewDir)));
        Node.Rotation = wanted * Quaternion.Inverse(own);
        Node.Position = from - Vector3.Transform(_bgn * factors, Node.Rotation);
        Node.LocalScale = _origScale * factors;
    }

    [Copied]
    public class MountObject
    {
        public Node? Object { get; set; }

        /// <summary>Set by the template, and not for a container to fill.</summary>
        public bool UserDefined { get; set; }
    }
}
