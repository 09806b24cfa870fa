/*
 * Treats both floating values alike, so callers need not check the variant without effect
 * separately.
 */
namespace Tovin.Config;

public static class FloatMethodExtension
{
    public static bool IsFloatInWater(this FloatMethod method) =>
        method is FloatMethod.FloatInWater or FloatMethod.FloatInWaterWithoutEffect;
}
