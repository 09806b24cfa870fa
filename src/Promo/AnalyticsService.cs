/*
 * Reports app starts, pushes and popup events to the host's analytics as an event name plus a JSON
 * payload that repeats the name. Send builds the plain payload; the redirect click calls the host
 * itself, because its payload also carries a count. The host is looked up through World.Current at
 * each call, so a world must be in place first.
 */
using Newtonsoft.Json;

namespace Kastelo.Utility;

public static class AnalyticsService
{
    public static void SendStartApp(string appId) => Send("App run", appId);

    public static void SendPopupView(string? popupId) => Send("Popup view", popupId);

    public static void SendPopupClosed(string? popupId) => Send("Popup closed", popupId);

    // The reports are filed under this spelling, with its Cyrillic letter.
    public static void SendGamePushClicked(string? pushId) => Send("Game push cli\u0441ked", pushId);

    public static void SendPopupRedirectClick(string? popupId, int count)
    {
        const string name = "Popup redirect click";
        World.Current.Host.Analytics.Report(name, GetCountedDataJson(name, popupId, count));
        Log.Info("#Analytics# Send Popup Redirect event");
    }

    /// <summary>
    /// A null value keeps its key by default: ("Popup view", null) gives {"Name":"Popup
    /// view","Value":null}.
    /// </summary>
    public static string GetDataJson(string name, string? value) => JsonConvert.SerializeObject(new Data(name, value));

    public static string GetCountedDataJson(string name, string? value, int count) =>
        JsonConvert.SerializeObject(new DataCounted(name, value, count));

    private static void Send(string name, string? value) =>
        World.Current.Host.Analytics.Report(name, GetDataJson(name, value));

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the reported payload.
    /// </summary>
    private sealed record Data(string Name, string? Value);

    private sealed record DataCounted(string Name, string? Value, int Count);
}
