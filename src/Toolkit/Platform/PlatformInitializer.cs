/*
 * Writes the build, device and system facts to the log when the component wakes, then hands the
 * quality level and frame rate to the engine. The settings come from Device.Instance, whose first
 * read triggers detection and the database lookup, so the device dump may set that off. The dumps
 * and the final step read the same instance, so the logged settings are the ones applied.
 */
using Tovin.BuildUtils;
using static Tovin.QualityManager.AndroidDeviceInfo;

namespace Tovin.Engine.Platform;

/// <summary>Logs what the game is running on, and applies the <see cref="Device"/>'s settings to the engine.</summary>
public class PlatformInitializer : Component
{
    private static DeviceSettings Settings => Device.Instance.Settings;

    protected override void OnWake()
    {
        DumpBuildInfo();
        DumpDeviceInfo();
        DumpSystemInfo();
        // Comes last, so the log already describes the device if applying the settings fails.
        ApplyDeviceSettings();
    }

    private static void DumpBuildInfo() => Log.Info($"Build information:\n{BuildInfo.AsString(alwaysFullInfo: true)}");

    private static void DumpDeviceInfo()
    {
        var screen = World.Current.Screen;
        // The position of the closing quotes decides how much indentation is stripped from the
        // lines. The empty line before them makes the message end in a line break.
        Log.Info($"""
            Device information:
            ModelName = {Device.Instance.ModelName}
            OS = {Device.Instance.OS}
            ScreenResolution = {screen.Width}x{screen.Height}, {World.Current.Host.Device.Dpi} dpi
            EnableAntialiasing = {Settings.EnableAntialiasing}
            ShadowsType = {Settings.ShadowsType}
            QualityProfile = {Settings.QualityProfile}
            Target FPS = {Settings.TargetFPS}

            """);
    }

    private static void DumpSystemInfo()
    {
        // Supplies only the fill rate and the vertex program flag. The bare names below, such as
        // deviceModel, come from the static import of AndroidDeviceInfo.
        var device = World.Current.Host.Device;
        Log.Info($"""
            System information:
            deviceModel = {deviceModel}
            deviceName = {deviceName}
            deviceType = {deviceType}
            graphicsDeviceID = {graphicsDeviceID}
            graphicsDeviceName = {graphicsDeviceName}
            graphicsDeviceVendor = {graphicsDeviceVendor}
            graphicsDeviceVendorID = {graphicsDeviceVendorID}
            graphicsDeviceVersion = {graphicsDeviceVersion}
            graphicsPixelFillrate = {device.Adapter.FillRate}
            graphicsShaderLevel = {graphicsShaderLevel}
            maxTextureSize = {maxTextureSize}
            npotSupport = {npotSupport}
            operatingSystem = {operatingSystem}
            processorCount = {processorCount}
            processorType = {processorType}

            """);

        // Asks about each PixelFormat value, but only when string.Concat runs the query in the
        // message below. Each name brings its own separator, so the list ends in a comma and a
        // space, and is empty if no format is supported.
        var formats = Enum.GetValues<PixelFormat>().Where(SupportsRenderTextureFormat).Select(format => $"{format}, ");
        Log.Info($"""
            supportedRenderTargetCount = {supportedRenderTargetCount}
            supports3DTextures = {supports3DTextures}
            supportsAccelerometer = {supportsAccelerometer}
            supportsComputeShaders = {supportsComputeShaders}
            supportsGyroscope = {supportsGyroscope}
            supportsImageEffects = {supportsImageEffects}
            supportsInstancing = {supportsInstancing}
            supportsLocationService = {supportsLocationService}
            supportsRenderTextures = {supportsRenderTextures}
            supportsShadows = {supportsShadows}
            supportsStencil = {supportsStencil}
            supportsVertexPrograms = {device.Has(DeviceFeatures.VertexPrograms)}
            supportsVibration = {supportsVibration}
            systemMemorySize = {systemMemorySize}
            SupportsRenderTextureFormat = {string.Concat(formats)}
            """);
    }

    /// <summary>
    /// Passes on two of the settings. ShadowsType is only logged here, and EnableAntialiasing has
    /// its effect earlier, when Device picks the profile.
    /// </summary>
    private static void ApplyDeviceSettings()
    {
        var quality = World.Current.Quality;
        // The engine takes an index, so the name is looked up: with levels Low, Mid and High,
        // "Mid" gives 1. The comparison is exact, so a QualityProfile cell in the database must
        // spell the level's name with the same case.
        var level = quality.Levels.ToList().FindIndex(preset => preset.Name == Settings.QualityProfile);
        Log.Info($"Device settings: {Settings}");
        Log.Info($"Quality level: {level}");
        quality.Level = level;
        quality.TargetFrameRate = Settings.TargetFPS;
    }
}
