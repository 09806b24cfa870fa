/*
 * Tells floating from staying on the floor, each with a variant without effect; IsFloatInWater
 * groups the two floating values.
 */
namespace Tovin.Config;

public enum FloatMethod
{
    FloatInWater,
    StayOnFloor,
    StayOnFloorWithoutEffect,
    FloatInWaterWithoutEffect,
}
