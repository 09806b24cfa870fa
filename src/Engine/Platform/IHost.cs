namespace Tovin.Engine;

/// <summary>Everything that a world takes from the machine it runs on.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    IAssets Assets { get; }

    IGraphics Graphics { get; }

    ITypefaces Typefaces { get; }

    /// <summary>The folder for the player's own files.</summary>
    string DataFolder { get; }

    bool IsDevelopmentBuild { get; }

    DeviceInfo Device { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    StoredSettings Settings { get; }

    /// <summary>Null when there is nothing to play sound on.</summary>
    IAudioDevice? Speakers { get; }

    IMicrophone Microphone { get; }

    BackendSettings Backend { get; }

    HttpTransport Http { get; }

    IPermissions Permissions { get; }

    IAlerts Alerts { get; }

    INotifications Notifications { get; }

    IClipboard Clipboard { get; }

    ILinks Links { get; }

    IMotionSensors Motion { get; }

    IReachability Reachability { get; }

    IAnalytics Analytics { get; }

    ISecretStore Secrets { get; }

    /// <summary>Null on a device that gets no text messages.</summary>
    ISmsRetriever? Sms { get; }

    AppWindow Window { get; }

    IVideoDecoder Videos { get; }

    /// <summary>The phone runtime's own classes; a desktop has none.</summary>
    INativeClasses Classes => INativeClasses.None;
}
