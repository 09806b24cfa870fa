/*
 * Turns even progress into eased progress. Apply settles both ends itself and leaves what lies
 * between to a formula or a helper below. OutQuad and Unset have no arm of their own and share the
 * default.
 */
namespace Tovin.Engine;

public static class Easing
{
    /// <summary>
    /// At 0, Back would be a plain cube; this value makes it dip to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Paces a progress of 0 to 1. The ends are exact; in between some eases overshoot.</summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InQuad => t * t,
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.OutQuint => Out(t, 5),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => Out(t, 2),
        },
    };

    /// <summary>
    /// The In curve turned round: Out(0.5, 2) is 0.75 where t * t gives 0.25.
    /// </summary>
    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// Two half-size curves that meet at 0.5: with power 2, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three rebounds, each a parabola half as wide as the one before.
    private static float Bounce(float t)
    {
        // 2.75 is the width of all the arcs together: 1 + 1 + 0.5 + 0.25.
        float x = t * 2.75f;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // The result is 1 wherever x lies halfWidth from middle, so neighbouring arcs join. The
        // second is lowest at x = 1.5, with 0.75.
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
