namespace Velmora.Zolvy;

/// <summary>
/// Copies every analytics event to the account backend, with whatever is known of the player by then.
/// </summary>
public sealed class MetrikaDuplicator : IDisposable
{
    private LoginData? _loginData;
    private string _platform = "";
    private string _version = "";

    public MetrikaDuplicator() => AnalyticsZolvyService.EventSended += OnEventSended;

    public string AnalyticsDeviceId { get; } = World.Current.Host.Analytics.DeviceId;

    public bool AnalyticsDeviceIdReceived => AnalyticsDeviceId != "";

    /// <param name="platform">The name of the store.</param>
    /// <param name="version">The version as people see it.</param>
    public void SetPlatformAndVersion(string platform, string version) => (_platform, _version) = (platform, version);

    public void SetLoginData(LoginData loginData) => _loginData = loginData;

    public void Dispose() => AnalyticsZolvyService.EventSended -= OnEventSended;

    private void OnEventSended(string eventName, string eventBody) =>
        RequestHandler.SendBackendAnalyticsData(new BackendAnalyticsData
        {
            event_name = eventName,
            phone = _loginData?.phone ?? "",
            device_id = _loginData?.device_id ?? "",
            san = "",
            event_time = Time.Clock.GetUtcNow().UtcDateTime,
            platform = _platform,
            version = _version,
            appmetrica_device_id = AnalyticsDeviceId,
            event_json = eventBody,
        }).Forget();
}
