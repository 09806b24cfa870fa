namespace Tovin.Paralax;

/// <summary>Turns the sideways tilt of the device into a calm value between -1 and 1.</summary>
public class ParalaxValueController : SceneObject
{
    /// <summary>The acceleration, in g, that gives full progress.</summary>
    private const float MaxValue = 0.5f;
    private const float DeadBand = 0.1f;
    private const float UnitsPerSecond = 2;

    internal float _paralaxProgress;

    public float ParalaxProgress => _paralaxProgress;

    public static float ProgressLimit(float currentProgress) => Math.Clamp(currentProgress, -1, 1);

    protected override void OnFrame()
    {
        var gap = ProgressLimit(World.Current.Host.Motion.Acceleration.X / MaxValue) - _paralaxProgress;
        if (Math.Abs(gap) >= DeadBand)
        {
            var reach = UnitsPerSecond * Time.Delta;
            _paralaxProgress += Math.Clamp(gap, -reach, reach);
        }
    }
}
