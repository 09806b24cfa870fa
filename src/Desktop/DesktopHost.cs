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

    public DeviceInfo Device => field ??= ThisMachine.Describe(window, hasSound: _speakers is not null);

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public StoredSettings Settings { get; } = StoredSettings.Open(options.DataFolder);

    public IAudioDevice? Speakers => _speakers;

    public IMicrophone Microphone => _microphone;

    public HttpTransport Http => HttpTransport.Offline;

    public IPermissions Permissions { get; } = new GrantedPermissions();

    public IAlerts Alerts { get; } = new MessageBoxes(window);

    public INotifications Notifications => _notifications;

    public IClipboard Clipboard { get; } = new SdlClipboard();

    public ILinks Links { get; } = new DesktopLinks(options.Link);

    public IMotionSensors Motion { get; } = new PointerTilt();

    public IReachability Reachability { get; } = new NetworkReachability(backend: null);

    public IAnalytics Analytics { get; } = new LocalAnalytics(options.DataFolder, TimeProvider.System);

    public ISecretStore Secrets { get; } = new ProtectedSecrets(options.DataFolder);

    public AppWindow Window { get; } = new();

    public IVideoDecoder Videos { get; } = new FfmpegDecoder();

    public void Dispose()
    {
        _notifications.Dispose();
        _microphone.Dispose();
        _speakers?.Dispose();
    }
}
