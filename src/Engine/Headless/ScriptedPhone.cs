/*
 * Plays eight phone services from one object, which HeadlessHost returns for each of their
 * interfaces, so a test can set answers and inspect requests in one place. Request and Show do not
 * call back directly but post to the main thread of World.Current, so a current world is needed
 * before either is used. The other members act at once on plain properties and collections.
 */
namespace Tovin.Engine;

/// <summary>A phone's services as a test wants them: answers can be set, and requests are recorded.</summary>
public sealed class ScriptedPhone
    : IPermissions, IAlerts, IClipboard, ILinks, IMotionSensors, IReachability, IAnalytics, ISecretStore
{
    public event Action<string>? Activated;

    /// <summary>Permissions that are not granted yet, with what the player will answer when asked.</summary>
    public Dictionary<string, PermissionAnswer> Ungranted { get; } = [];

    public int AlertAnswer { get; set; }

    public List<(string Title, string Message)> ShownAlerts { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string Name, string? Json)> Events { get; } = [];

    public Dictionary<string, string> Secrets { get; } = [];

    public string? LaunchLink { get; set; }

    public string? CopiedText { get; private set; }

    public Vector3 Acceleration { get; set; }

    public bool IsGyroscopeOn { get; set; }

    public Quaternion Attitude { get; set; }

    public bool IsReachable { get; set; } = true;

    public AnalyticsOptions? Activation { get; private set; }

    string IAnalytics.DeviceId => "scripted";

    void IAnalytics.Activate(AnalyticsOptions options) => Activation = options;

    /// <summary>
    /// Raises the event for a link that arrives while running; LaunchLink is left alone. The
    /// analytics method of the same name is reachable only through its interface.
    /// </summary>
    public void Activate(string deepLink) => Activated?.Invoke(deepLink);

    public bool IsGranted(string permission) => !Ungranted.ContainsKey(permission);

    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        // A permission that is not listed counts as granted. One listed with the answer Granted
        // reads as not granted until it is requested.
        var answer = Ungranted.GetValueOrDefault(permission, PermissionAnswer.Granted);
        if (answer == PermissionAnswer.Granted)
        {
            // Removed before the answer is posted, so IsGranted already agrees when the callback
            // runs. Any other answer stays listed and is given again next time.
            Ungranted.Remove(permission);
        }

        World.Current.MainThread.Post(() => answered(answer));
    }

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> answered)
    {
        ShownAlerts.Add((title, message));
        // AlertAnswer is read when the callback runs, not when the alert is shown, so a test can
        // still set it in between.
        World.Current.MainThread.Post(() => answered(AlertAnswer));
    }

    public void Copy(string text) => CopiedText = text;

    public void Open(Uri address) => OpenedLinks.Add(address);

    public void Report(string eventName, string? json = null) => Events.Add((eventName, json));

    public string? Read(string key) => Secrets.GetValueOrDefault(key);

    public void Write(string key, string secret) => Secrets[key] = secret;

    public void Delete(string key) => Secrets.Remove(key);
}
