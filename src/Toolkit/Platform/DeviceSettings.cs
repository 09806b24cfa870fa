namespace Tovin.Engine.Platform;

public enum ShadowsType
{
    MultiBlob,
    Rendered,
}

public enum ScreenResolution
{
    SD,
    HD,
    SHD,
}

/// <summary>How the game should run on this device. The properties are the columns of the device database.</summary>
public class DeviceSettings
{
    public bool EnableAntialiasing { get; set; }

    public ShadowsType ShadowsType { get; set; }

    /// <summary>The name of one of the engine's quality levels.</summary>
    public string? QualityProfile { get; set; }

    public int TargetFPS { get; set; }

    public override string ToString() => string.Join(
        Environment.NewLine,
        $"Enable antialiasing: {EnableAntialiasing}",
        $"ShadowsType: {ShadowsType}",
        $"QualityProfile: {QualityProfile}",
        $"Target FPS: {TargetFPS}");
}
