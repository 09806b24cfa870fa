namespace Tovin.Engine;

/// <summary>What a host can tell of its machine. What it cannot is <see cref="Unknown"/>, or 0.</summary>
public sealed record DeviceInfo
{
    public const string Unknown = "n/a";

    /// <summary>Tells this installation from all others.</summary>
    public string Id { get; init; } = Unknown;

    public string Model { get; init; } = Unknown;

    public string Name { get; init; } = Unknown;

    /// <summary>Such as "Desktop".</summary>
    public string Kind { get; init; } = Unknown;

    public string System { get; init; } = Unknown;

    public string SystemFamily { get; init; } = Unknown;

    public string Processor { get; init; } = Unknown;

    public int ProcessorCount { get; init; }

    /// <summary>In megahertz.</summary>
    public int ProcessorFrequency { get; init; }

    /// <summary>In megabytes.</summary>
    public int Memory { get; init; }

    public float Dpi { get; init; } = 96;

    public GraphicsApi GraphicsApi { get; init; }

    public GraphicsAdapter Adapter { get; init; } = new();

    public DeviceFeatures Features { get; init; }

    public bool Has(DeviceFeatures features) => Features.HasFlag(features);
}
