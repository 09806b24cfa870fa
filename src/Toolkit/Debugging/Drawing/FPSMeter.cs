namespace Tovin.Engine.DebugUtils;

/// <summary>The settings of an on-screen frame-rate meter.</summary>
public class FPSMeter : Component
{
    internal float _scale = 30;
    internal float _minFps = 10;
    internal Color _minFpsColor = Color.Red;
    internal float _maxFps = 60;
    internal Color _maxFpsColor = new(0, 1, 0);
}
