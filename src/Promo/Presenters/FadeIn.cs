/*
 * Turns a graphic or a group on and gives a routine that raises its alpha from 0 to 1.
 */
using System.Collections;

namespace Kastelo.Utility;

/// <summary>Fades that run in real time.</summary>
public static class FadeIn
{
    /// <summary>
    /// Not an iterator itself, so the graphic is turned on at the call, before the routine's first
    /// step.
    /// </summary>
    public static IEnumerator FadeInGraphic(Graphic graphic, float time)
    {
        graphic.Enabled = true;
        graphic.Node.Active = true;
        return Rise(alpha => graphic.Alpha = alpha, time);
    }

    public static IEnumerator FadeInCanvasGroup(Group canvasGroup, float time)
    {
        canvasGroup.Node.Active = true;
        return Rise(alpha => canvasGroup.Alpha = alpha, time);
    }

    private static IEnumerator Rise(Action<float> setAlpha, float time)
    {
        // With a time of 2, alpha is 0.25 after 0.5 s. A time of 0 skips the loop, and so the
        // division, and goes straight to 1.
        for (var elapsed = 0f; elapsed < time; elapsed += Time.RealDelta)
        {
            setAlpha(elapsed / time);
            yield return null;
        }

        setAlpha(1);
    }
}
