namespace Tovin.Engine;

/// <summary>A box whose sides lie along the axes.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    /// <summary>The shortest way from one box to the other; 0 when they touch or overlap.</summary>
    public float DistanceTo(Box other) =>
        Vector3.Max(Vector3.Abs(Center - other.Center) - (Size + other.Size) / 2, Vector3.Zero).Length();
}
