namespace Tovin.Engine;

/// <summary>
/// A zone that notices other zones: a box with a rounded margin, which makes a plain box or a circle too. In every
/// fixed step its contacts are reported to the <see cref="ITriggerListener"/>s on its own node. A collider that is
/// switched off loses its contacts without a report.
/// </summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    public float Radius { get; set; }

    /// <summary>The box without its margin, in the world; when the node is turned, the upright box around it.</summary>
    public Box Bounds
    {
        get
        {
            ref readonly Matrix4x4 world = ref Node.WorldMatrix;
            Vector4 size = Vector4.Abs(world.X) * Size.X + Vector4.Abs(world.Y) * Size.Y + Vector4.Abs(world.Z) * Size.Z;
            return new Box(Node.ToWorld(Center), size.AsVector3());
        }
    }

    private float WorldRadius => Radius * Math.Max(Node.WorldMatrix.X.Length(), Node.WorldMatrix.Y.Length());

    public static Collider Rectangle(float width, float height) => new() { Size = new Vector3(width, height, 0) };

    public static Collider Circle(float radius) => new() { Radius = radius };

    public bool Touches(Collider other) => Measure().Touches(other.Measure());

    internal Zone Measure() => new(Bounds, WorldRadius);

    protected override void OnEnable() => World.Current.Triggers.Add(this);

    protected override void OnDisable() => World.Current.Triggers.Remove(this);

    internal readonly record struct Zone(Box Bounds, float Margin)
    {
        public bool Touches(in Zone other) => Bounds.DistanceTo(other.Bounds) <= Margin + other.Margin;
    }
}
