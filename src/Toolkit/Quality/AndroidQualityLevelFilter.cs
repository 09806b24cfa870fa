namespace Tovin.QualityManager;

/// <summary>Catches a device that falls short in any one respect. An empty filter catches every device.</summary>
public class AndroidQualityLevelFilter
{
    public int ProcessorCount { get; set; }

    public List<GraphicsApi> GraphicsDeviceTypes { get; } = [];

    /// <summary>In megabytes.</summary>
    public int SystemMemorySize { get; set; }

    internal bool Catches(DeviceInfo device) =>
        this is { GraphicsDeviceTypes: [], ProcessorCount: 0, SystemMemorySize: 0 }
        || GraphicsDeviceTypes.Contains(device.GraphicsApi)
        || device.ProcessorCount < ProcessorCount
        || device.Memory < SystemMemorySize;
}
