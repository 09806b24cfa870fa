/*
 * Turns moments of sign-in and play into analytics events. The Send methods fix an event's text,
 * and those that carry data build a JSON payload first; all end in one of the two SendEvent
 * overloads. These write the event to the log, report it to the host's analytics and then raise
 * EventSended, through which MetrikaDuplicator copies it to the backend. The event is static, so a
 * subscriber stays referenced until it unsubscribes.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Velmora.Zolvy;

/// <summary>The analytics events of the sign-in package.</summary>
public static class AnalyticsZolvyService
{
    /// <summary>Gives each event's name and its payload, or the empty text for none.</summary>
    public static event Action<string, string>? EventSended;

    public static void SendStartApp(string appId) => SendEvent("App run", GetJson("App run", appId));

    public static void SendLoadingStart() => SendEvent("Loading Start");

    public static void SendLoadingFinish() => SendEvent("Loading Finish");

    /// <summary>
    /// The payload's Value is text, not a number: a time of 2 gives {"Name":"New
    /// Account","Value":"2"}.
    /// </summary>
    public static void SendAverageSessionLength(int time) =>
        SendEvent("Average Session Length", GetJson("New Account", time.ToString(CultureInfo.InvariantCulture)));

    public static void SendEnterPhoneWindow() => SendEvent("Enter Phone Window");

    public static void SendOnEnteredPhoneWindow() => SendEvent("On Entered Phone");

    public static void SendEnterOtpCodeWindow() => SendEvent("Enter Otp Code Window");

    public static void SendOnEnteredOtpCodeWindow() => SendEvent("On Entered Otp Code");

    public static void SendOnEnteredOtpCodeAgainWindow() => SendEvent("On Entered Otp Code Again");

    public static void SendRepeatOtpCodeRequestButtonClick() => SendEvent("Repeat Otp Code Request");

    public static void SendOnEnteredCorrecOtpCodeWindow() => SendEvent("On Entered Correct Otp Code");

    public static void SendOnEnteredWrongOtpCodeWindow() => SendEvent("On Entered Wrong Otp Code");

    public static void SendChangeOrientationWindow() => SendEvent("Change Orientation Window");

    public static void SendPlayerRotateDevice() => SendEvent("Player Rotate Device");

    public static void SendAccountDeletionWindow() => SendEvent("Account Deletion Window");

    public static void SendDeleteAccountButtonClickOnSetting() => SendEvent("Delete Account Button On Settings");

    public static void SendDeleteWindow() => SendEvent("Delete Window");

    public static void SendDeleteAccountButtonClick() => SendEvent("Delete Account Button");

    public static void SendSupportLink() => SendEvent("Support Link");

    public static void SendSupportButtonClickOnSetting() => SendEvent("Support Button On Settings");

    public static void SendDeeplinkRedirected(string appId, string partnerId, string trackingId) =>
        SendEvent("Adv company event", GetDataTrackingJson("Deeplink open", appId, partnerId, trackingId));

    public static void SendFirstOpen() => SendEvent("First Open Game");

    public static void SendSex(string sex) => SendEvent($"Sex {sex}");

    /// <summary>
    /// The value becomes part of the event's name, not a payload, so each distinct value is an
    /// event of its own: "7" is sent as "Age 7".
    /// </summary>
    public static void SendAge(string age) => SendEvent($"Age {age}");

    /// <summary>
    /// Nothing is caught here, so an exception from the service or from a subscriber reaches the
    /// caller, unlike in the overload with a payload.
    /// </summary>
    public static void SendEvent(string eventName)
    {
        Log.Info($"ANALYTICS: event - {eventName}");
        World.Current.Host.Analytics.Report(eventName);
        EventSended?.Invoke(eventName, "");
    }

    public static void SendEvent(string eventName, string json)
    {
        // Covers the subscribers as well as the service: a failure in either is logged and the
        // caller goes on. If the report throws, EventSended is not raised.
        try
        {
            Log.Info($"ANALYTICS: event - {eventName}, json - {json}");
            World.Current.Host.Analytics.Report(eventName, json);
            EventSended?.Invoke(eventName, json);
        }
        catch (Exception error)
        {
            Log.Info("AppMetrica error:");
            Log.Info(error.Message);
        }
    }

    private static string GetJson(string name, string value) => JsonConvert.SerializeObject(new Data(name, value));

    /// <summary>
    /// The record takes the tracking id before the partner, the reverse of this method's
    /// parameters. All are strings, so the compiler would not notice a swap.
    /// </summary>
    private static string GetDataTrackingJson(string name, string app, string partnerId, string trackingId) =>
        JsonConvert.SerializeObject(new DataTracking(name, app, trackingId, partnerId));

    /// <summary>
    /// The property names of both records are the keys in the JSON that is sent, so renaming one
    /// changes the payload.
    /// </summary>
    private sealed record Data(string Name, string Value);

    private sealed record DataTracking(string event_name, string app_id, string from, string partner);
}
