namespace Tovin.Scenes.Cast;

/// <summary>The turns of a right arm's two bones, from hanging straight down.</summary>
internal readonly record struct ArmAngles(float Shoulder, float Elbow)
{
    /// <summary>Bends an arm of two equal bones so that it ends on the target, or points at one out of reach.</summary>
    public static ArmAngles Reaching(Vector2 fromShoulder, float boneLength, bool isTucked)
    {
        float bend = float.RadiansToDegrees(MathF.Acos(Math.Min(1, fromShoulder.Length() / (2 * boneLength))));
        bend = isTucked ? -bend : bend;
        return new ArmAngles(Aim(fromShoulder) + bend, -2 * bend);
    }

    /// <summary>The turn that points a hanging limb along the direction.</summary>
    public static float Aim(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));
}
