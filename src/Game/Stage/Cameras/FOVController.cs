/// <summary>
/// Keeps the width of the camera's view the same on every shape of window, up to a largest vertical angle.
/// </summary>
public class FOVController : Component
{
    internal float _maxVFOV = 58;
    internal float _defaultVFOV = 55;
    internal float _defaultAspectRatio = 2f / 3;

    private static Screen Screen => World.Current.Screen;

    public static float GetDefaultHFOV(float vfov, float aspectRatio) => Widen(vfov, aspectRatio);

    /// <summary>The vertical angle that shows a horizontal one in the window as it is now.</summary>
    public static float GetVFOV(float hfov) => Widen(hfov, 1 / Screen.Aspect);

    protected override void OnStart()
    {
        Fit();
        Screen.Resized += Fit;
    }

    protected override void OnDestroy() => Screen.Resized -= Fit;

    private static float Widen(float degrees, float factor) => 360 * float.AtanPi(float.TanPi(degrees / 360) * factor);

    private void Fit() =>
        Get<Camera>()?.FieldOfView = Math.Min(GetVFOV(GetDefaultHFOV(_defaultVFOV, _defaultAspectRatio)), _maxVFOV);
}
