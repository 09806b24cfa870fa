/*
 * Shows a smoothed frame rate, found by averaging frame times and inverting the result.
 */
using System.Globalization;

public class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    internal Label? fpsText;

    private float deltaTime;

    /// <summary>The display that started last.</summary>
    public static FPSDisplay? Instance { get; private set; }

    public float currentFPS => 1 / deltaTime;

    protected override void OnStart() => Instance = this;

    protected override void OnFrame()
    {
        // One slow frame moves the average by a tenth: from 0.02, a frame of 0.12 s gives 0.03.
        deltaTime = float.Lerp(deltaTime, Time.Delta, Smoothing);
        fpsText?.Text = currentFPS.ToString(CultureInfo.InvariantCulture);
    }
}
