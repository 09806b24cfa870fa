using System.Globalization;
using Newtonsoft.Json;

namespace Velmora.Zolvy;

/// <summary>Single values of the backend's configuration. Nothing is cached, and no call fails.</summary>
public static class RemoteConfig
{
    public static async Task<int> IntRemoteConfig(string configName, int defaultValue) =>
        ParseIntConfig(await StringRemoteConfig(configName, ""), defaultValue);

    public static async Task<string> StringRemoteConfig(string configName, string defaultValue)
    {
        var response = await Fetch(configName);
        if (response is { IsSuccess: true, body.Length: > 0 })
        {
            return response.body;
        }

        BackendLog.Error(
            $"Fail to recieve remote config '{configName}': {(response.IsSuccess ? "value is NULL" : "BAD REQUEST")}");
        return defaultValue;
    }

    public static int ParseIntConfig(string? timeStr, int defaultValue) =>
        int.TryParse(timeStr, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>A reply that is not a JSON value, such as an error page, comes back as a failed request.</summary>
    internal static async Task<Response> Fetch(string configName)
    {
        try
        {
            return await QuillorApi.GetRemoteConfig(configName);
        }
        catch (JsonException)
        {
            return Response.Unreadable();
        }
    }
}
