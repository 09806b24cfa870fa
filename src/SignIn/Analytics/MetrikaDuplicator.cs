namespace Velmora.Zolvy;

/// <summary>
/// Copies every analytics event to the account backend, with whatever is known of the player by then.
/// </summary>
public sealed class MetrikaDuplicator : IDisposable
{
    private readonly IAnalytics _analytics;
    private LoginData? _loginData;
    private string _platform = "";
    private string _version = "";
    private string _analyticsDeviceId = "";
    private string? _errorReason;

    public MetrikaDuplicator()
        : this(World.Current.Host.Analytics)
    {
    }

    internal MetrikaDuplicator(IAnalytics analytics)
    {
        _analytics = analytics;
        AnalyticsZolvyService.EventSended += OnEventSended;
    }

    /// <summary>The analytics service's name for this device; the empty text until the service has one.</summary>
    public string AnalyticsDeviceId
    {
        get
        {
            if (!AnalyticsDeviceIdReceived)
            {
                RequestAnalyticsDeviceId();
            }

            return _analyticsDeviceId;
        }
    }

    public bool AnalyticsDeviceIdReceived { get; private set; }

    /// <param name="platform">The name of the store.</param>
    /// <param name="version">The version as people see it.</param>
    public void SetPlatformAndVersion(string platform, string version) => (_platform, _version) = (platform, version);

    public void SetLoginData(LoginData loginData) => _loginData = loginData;

    public void Dispose() => AnalyticsZolvyService.EventSended -= OnEventSended;

    /// <summary>The service may have no id yet when the game starts, so it is asked again each time one is needed.</summary>
    private void RequestAnalyticsDeviceId()
    {
        try
        {
            _analyticsDeviceId = _analytics.DeviceId;
            AnalyticsDeviceIdReceived = _analyticsDeviceId != "";
        }
        catch (Exception error)
        {
            // Once for each reason: every event asks again.
            if (error.Message != _errorReason)
            {
                _errorReason = error.Message;
                Log.Error($"Appmetrica ERROR reason: {error.Message}");
            }
        }
    }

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
