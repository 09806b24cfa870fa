/*
 * Fetches a named value through AdvertisementAPI.Instance and parses it as a number, a truth value
 * or text. Fetch turns a missing client, a failed status and an empty value alike into null with a
 * logged error, and the caller then gives the default. A client must therefore be constructed
 * before the first read.
 */
using System.Globalization;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>Reads single values from the ad backend, and gives the default for any that cannot be had.</summary>
public static class RemoteConfig
{
    public static async Task<int> IntRemoteConfig(string configName, int defaultValue) =>
        ParseIntConfig(await Fetch(configName), defaultValue);

    public static async Task<bool> BoolRemoteConfig(string configName, bool defaultValue) =>
        ParseBoolConfig(await Fetch(configName), defaultValue);

    public static async Task<string> StringRemoteConfig(string configName, string defaultValue) =>
        await Fetch(configName) ?? defaultValue;

    /// <summary>
    /// Unparsable text gives the default without a log entry: "12" gives 12, "1.5" the default.
    /// </summary>
    public static int ParseIntConfig(string? countStr, int defaultValue) =>
        int.TryParse(countStr, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool ParseBoolConfig(string? boolStr, bool defaultValue) =>
        bool.TryParse(boolStr, out var value) ? value : defaultValue;

    private static async Task<string?> Fetch(string name)
    {
        var response = AdvertisementAPI.Instance is { } api ? await api.TryGetRemoteConfig(name) : null;
        if (response is { statusCode: TransferResult.Success, body.Length: > 0 })
        {
            return response.body;
        }

        // With no client the response is null, which is logged as BAD REQUEST too.
        var reason = response?.statusCode == TransferResult.Success ? "value is NULL" : "BAD REQUEST";
        BackendLog.Error($"Fail to recieve remote config '{name}': {reason}");
        return null;
    }
}
