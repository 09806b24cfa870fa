using System.Collections;
using System.Globalization;
using Kastelo.Utility;
using Connection = TrezzikGames.AdvertisementPlugin.Utility.Connection;

namespace Kastelo.Program;

/// <summary>The remote settings of the presenters. A value that cannot be fetched stays as it was.</summary>
public sealed class ViewPresenterConfigs : Component
{
    private const string DefaultViewPresenterType = "";
    private const float DefaultClosingDelay = 2;
    private const float DefaultEnablingTime = 2;
    private const string ConfigViewPresenterType = "view-presenter-type";
    private const string ConfigClosingDelay = "closing-delay";
    private const string ConfigEnablingTime = "enabling-time";

    /// <summary>"image" or "video"; anything else gives the default presenter.</summary>
    public static string ViewPresenterType { get; private set; } = DefaultViewPresenterType;

    /// <summary>Seconds between an image popup's last fade and its close button.</summary>
    public static float ClosingDelay { get; private set; } = DefaultClosingDelay;

    /// <summary>Seconds that each fade takes.</summary>
    public static float EnablingTime { get; private set; } = DefaultEnablingTime;

    public IEnumerator Initialize(AdsAppAPI api)
    {
        yield return Connection.WaitUntilUp();
        yield return Wait.RealSeconds(3);
        yield return FetchAll(api);
    }

    private static async Task FetchAll(AdsAppAPI api)
    {
        ViewPresenterType = await Fetch(api, ConfigViewPresenterType, "view presenter type") ?? ViewPresenterType;
        ClosingDelay = Seconds(await Fetch(api, ConfigClosingDelay, "Closing Delay Config")) ?? ClosingDelay;
        EnablingTime = Seconds(await Fetch(api, ConfigEnablingTime, "Enabling Time Config")) ?? EnablingTime;
    }

    private static async Task<string?> Fetch(AdsAppAPI api, string key, string what)
    {
        var response = await api.TryGetRemoteConfig(key);
        var succeeded = response.Succeeded($"#ViewPresenterConfigs# Fail to Set {what} with error: ");
        return succeeded && response.body != "" ? response.body : null;
    }

    private static float? Seconds(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds)
            ? seconds
            : null;
}
