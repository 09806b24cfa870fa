using System.Globalization;
using Tovin.Desktop.Audio;
using Tovin.Desktop.Phone;
using Tovin.Desktop.Video;
using Tovin.Desktop.Windowing;

namespace Tovin.Desktop;

/// <summary>Binds a world to this machine.</summary>
internal sealed class DesktopHost(LaunchOptions options, AssetFolder assets, GameWindow window) : IHost, IDisposable
{
    private readonly SdlAudioDevice? _speakers = SdlAudioDevice.TryOpen();
    private readonly SdlMicrophone _microphone = new();
    private readonly DesktopNotifications _notifications =
        new(options.DataFolder, TimeProvider.System, new SystemNotifier(assets).Show);

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public IAssets Assets => assets;

    public IGraphics Graphics => window.Graphics;

    public ITypefaces Typefaces => window.Typefaces;

    public string DataFolder => options.DataFolder;

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public DeviceInfo Device =>
        field ??= ThisMachine.Describe(window, hasSound: _speakers is not null) with { Id = InstallationId.Of(Settings) };

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public StoredSettings Settings { get; } = StoredSettings.Open(options.DataFolder);

    public IAudioDevice? Speakers => _speakers;

    public IMicrophone Microphone => _microphone;

    public BackendSettings Backend => options.Backend.Settings;

    public HttpTransport Http => options.Backend.Http;

    public IPermissions Permissions { get; } = new GrantedPermissions();

    public IAlerts Alerts { get; } = new MessageBoxes(window);

    public INotifications Notifications => _notifications;

    public IClipboard Clipboard { get; } = new SdlClipboard();

    public ILinks Links { get; } = new DesktopLinks(options.Link);

    public IMotionSensors Motion { get; } = new PointerTilt();

    public IReachability Reachability { get; } = new NetworkReachability(options.Backend.RemoteHost);

    public IAnalytics Analytics => field ??= new LocalAnalytics(options.DataFolder, Clock, Device.Id);

    public ISecretStore Secrets { get; } = new ProtectedSecrets(options.DataFolder);

    public ISmsRetriever? Sms => null;

    public AppWindow Window { get; } = new();

    public IVideoDecoder Videos { get; } = new FfmpegDecoder();

    public void Dispose()
    {
        _notifications.Dispose();
        _microphone.Dispose();
        _speakers?.Dispose();
    }
}
