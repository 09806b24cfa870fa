namespace Tovin.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    /// <summary>When set, paces the way from the previous key to this one in place of the tangents.</summary>
    public Ease Arrival { get; init; }

    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Arrival) key) =>
        new(key.Time, key.Value) { Arrival = key.Arrival };
}
