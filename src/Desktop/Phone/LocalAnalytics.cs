using System.Security.Cryptography;
using System.Text;

namespace Tovin.Desktop.Phone;

/// <summary>Events go to a file of bounded size in the data folder, and no further.</summary>
internal sealed class LocalAnalytics(string dataFolder, TimeProvider clock, string deviceId) : IAnalytics
{
    private readonly RollingFile _file = new(Path.Combine(dataFolder, "analytics.log"));

    public string DeviceId { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)), 0, 8);

    public void Activate(AnalyticsOptions options) => Report(options.IsUpdate ? "Activated" : "Installed");

    public void Report(string eventName, string? json = null) =>
        _file.Append($"{clock.GetUtcNow():O}\t{eventName}\t{json}".ReplaceLineEndings(" "));
}
