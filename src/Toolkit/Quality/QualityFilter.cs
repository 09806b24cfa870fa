namespace Tovin.QualityManager;

/// <summary>A resource that lists the conditions under which a device is held to a quality level.</summary>
public class QualityFilter
{
    /// <summary>The level of a device that falls under no filter.</summary>
    public int DefaultQuality { get; set; }

    public List<QualityPair> QualityFilters { get; } = [];
}

public class QualityPair
{
    public int Quality { get; set; } = -1;

    public DeviceQualityLevelFilter Filter { get; set; } = new();
}

public class DeviceQualityLevelFilter
{
    public AndroidQualityLevelFilter Android { get; set; } = new();

    public IOSQualityLevelFilter Ios { get; set; } = new();
}

public class IOSQualityLevelFilter;
