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

    // A popup covers the game until its close button comes, so these keep its reveal within a child's patience.
    private const float LongestClosingDelay = 10;
    private const float LongestEnablingTime = 5;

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
        ClosingDelay = Seconds(
            await Fetch(api, ConfigClosingDelay, "Closing Delay Config"),
            ConfigClosingDelay,
            LongestClosingDelay,
            DefaultClosingDelay) ?? ClosingDelay;
        EnablingTime = Seconds(
            await Fetch(api, ConfigEnablingTime, "Enabling Time Config"),
            ConfigEnablingTime,
            LongestEnablingTime,
            DefaultEnablingTime) ?? EnablingTime;
    }

    private static async Task<string?> Fetch(AdsAppAPI api, string key, string what)
    {
        var response = await api.TryGetRemoteConfig(key);
        var succeeded = response.Succeeded($"#ViewPresenterConfigs# Fail to Set {what} with error: ");
        return succeeded && response.body != "" ? response.body : null;
    }

    /// <summary>Null for text that is no number; the built-in time for one beyond the range.</summary>
    private static float? Seconds(string? text, string key, float longest, float builtIn)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !float.IsFinite(seconds))
        {
            return null;
        }

        if (seconds is >= 0 && seconds <= longest)
        {
            return seconds;
        }

        Log.Warning(
            $"#ViewPresenterConfigs# \"{key}\" of {seconds.ToString(CultureInfo.InvariantCulture)} s is not " +
            $"between 0 and {longest} s; the built-in {builtIn} s is used");
        return builtIn;
    }
}
