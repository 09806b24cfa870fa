namespace Tovin.Config;

public enum FloatMethod
{
    FloatInWater,
    StayOnFloor,
    StayOnFloorWithoutEffect,
    FloatInWaterWithoutEffect,
}

public static class FloatMethodExtension
{
    public static bool IsFloatInWater(this FloatMethod method) =>
        method is FloatMethod.FloatInWater or FloatMethod.FloatInWaterWithoutEffect;
}
