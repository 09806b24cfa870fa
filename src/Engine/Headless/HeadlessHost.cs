using Microsoft.Extensions.Time.Testing;

namespace Tovin.Engine;

/// <summary>A host with no window, no sound card and a clock that only moves when told to.</summary>
public sealed class HeadlessHost : IHost
{
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 6, 3, 12, 0, 0, TimeSpan.Zero));

    public Random Random { get; init; } = new(1);

    public IAssets Assets { get; init; } = AssetFolder.Locate();

    public IGraphics Graphics { get; init; } = new NoGraphics();

    public ITypefaces Typefaces { get; init; } = new NoGraphics();

    /// <summary>By default a folder that does not exist until something writes to it.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"tunewick-{Guid.NewGuid():N}");

    public bool IsDevelopmentBuild { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public IVideoDecoder Videos { get; init; } = new ScriptedVideos();

    public AppWindow Window { get; } = new();

    public ScriptedPhone Phone { get; init; } = new();

    public DeviceInfo Device { get; init; } = new() { Model = "Headless", Id = $"{Guid.NewGuid():N}" };

    public RecordedNotifications Notifications { get; } = new();

    INotifications IHost.Notifications => Notifications;

    /// <summary>In memory by default; hand them to another host to play a restart.</summary>
    public StoredSettings Settings { get; init; } = new();

    public IAudioDevice? Speakers { get; init; }

    public ScriptedMicrophone Microphone { get; init; } = new();

    public ScriptedSms Sms { get; } = new();

    public ScriptedClasses Classes { get; } = new();

    public BackendSettings Backend { get; set; } = new();

    public HttpTransport Http { get; set; } = HttpTransport.Offline;

    /// <summary>Runs before each simulated frame, so that work in real time can keep up with the manual clock.</summary>
    public Action? CatchUp { get; set; }

    TimeProvider IHost.Clock => Clock;

    IMicrophone IHost.Microphone => Microphone;

    ISmsRetriever IHost.Sms => Sms;

    INativeClasses IHost.Classes => Classes;

    IPermissions IHost.Permissions => Phone;

    IAlerts IHost.Alerts => Phone;

    IClipboard IHost.Clipboard => Phone;

    ILinks IHost.Links => Phone;

    IMotionSensors IHost.Motion => Phone;

    IReachability IHost.Reachability => Phone;

    IAnalytics IHost.Analytics => Phone;

    ISecretStore IHost.Secrets => Phone;
}
