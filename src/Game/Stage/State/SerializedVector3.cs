/*
 * Carries a Vector3 as three public floats that ToVector3 turns back unchanged.
 */
namespace Tovin.State;

public struct SerializedVector3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public readonly Vector3 ToVector3() => new(x, y, z);
}
