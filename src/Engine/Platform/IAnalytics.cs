namespace Tovin.Engine;

public interface IAnalytics
{
    /// <summary>What the service calls this device; not the device's own id.</summary>
    string DeviceId { get; }

    void Activate(AnalyticsOptions options);

    void Report(string eventName, string? json = null);
}
