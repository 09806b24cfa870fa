using System.Collections;
using Newtonsoft.Json;
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>Asks a backend, once, whether a package is on for this build. Every failure counts as off.</summary>
public abstract class ServerGate
{
    public bool IsPluginAvailable { get; protected set; }

    public IEnumerator Preparing()
    {
        yield return null;
        yield return SetPluginAwailable();
        Log.Info($"#PreloadService# Prepare is done. Start plugin {IsPluginAvailable}");
    }

    /// <summary>The reply as a record; null, with the reason logged, when there is none.</summary>
    /// <param name="subject">What was asked for, for the log.</param>
    protected static T? Read<T>(Response response, string subject) where T : class
    {
        var reason = response.reasonPhrase;
        if (response.statusCode == TransferResult.Success)
        {
            try
            {
                if (JsonConvert.DeserializeObject<T>(response.body ?? "") is { } record)
                {
                    return record;
                }

                reason = "NULL";
            }
            catch (JsonException error)
            {
                reason = error.Message;
            }
        }

        BackendLog.Error($"#PreloadService# Fail to recieve remote {subject}: {reason}");
        return null;
    }

    protected abstract Task<bool> InitApp();

    private async Task SetPluginAwailable() => IsPluginAvailable = await InitApp();
}
