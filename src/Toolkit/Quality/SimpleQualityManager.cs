/*
 * Keeps one flag from which QualityLevel is read. OnInjected first has GetDeviceInfo copy the
 * processor count, graphics API and memory into fields, then hands them to SetLowGraphicsQuality,
 * which sets the flag whatever they are.
 */
using Injection;

namespace Tovin.QualityManager;

/// <summary>The manager that the game binds: it notes the device's figures and settles on low quality anyway.</summary>
public class SimpleQualityManager : IQualityManager, IDependent
{
    public const int MinimumNumOfCores = 2;
    public const GraphicsApi NotSuppotedGraphics = GraphicsApi.OpenGLES2;
    public const int RAM = 1500;
    public const int LowGraphicsLevelId = 1;
    public const int NormGraphicsLevelId = 0;
    public const string FxBundleName = "fx_graphics";

    private int _processorCount;
    private GraphicsApi _graphicsType;
    private int _deviceRAM;

    /// <summary>
    /// OnInjected sets this to true, so a value assigned earlier is lost.
    /// </summary>
    public bool IsLowGraphicsQuality { get; set; }

    /// <summary>
    /// Gives 1 only while the flag is false, as it is by default until OnInjected has run.
    /// </summary>
    public int QualityLevel => IsLowGraphicsQuality ? 0 : 1;

    public string NamedQualityLevel => throw new NotImplementedException();

    public int GetQualityLevel() => throw new NotImplementedException();

    public void SetQualityLevel(int lvl) => throw new NotImplementedException();

    public void OnInjected()
    {
        GetDeviceInfo();
        SetLowGraphicsQuality(_processorCount, _graphicsType, _deviceRAM);
    }

    public void GetDeviceInfo()
    {
        var device = World.Current.Host.Device;
        (_processorCount, _graphicsType, _deviceRAM) = (device.ProcessorCount, device.GraphicsApi, device.Memory);
    }

    public void SetLowGraphicsQuality(int processorCount, GraphicsApi graphics, int deviceRAM) =>
        IsLowGraphicsQuality = true;
}
