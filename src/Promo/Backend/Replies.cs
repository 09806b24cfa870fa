using Kastelo.DTO;
using Newtonsoft.Json;

namespace Kastelo.Utility;

internal static class Replies
{
    /// <summary>Null for anything that is not such a record.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // A picture that is not Base64 comes out as a FormatException of its own.
            return null;
        }
    }

    /// <param name="failure">Logged, followed by the result's name, if the request failed.</param>
    public static bool Succeeded(this Response response, string failure)
    {
        if (response.statusCode != TransferResult.Success)
        {
            BackendLog.Error(failure + response.reasonPhrase);
        }

        return response.statusCode == TransferResult.Success;
    }

    /// <summary>The record in a reply; null, with one of the two messages logged, when there is none.</summary>
    public static T? Read<T>(this Response response, string failure, string unreadable) where T : class
    {
        if (!response.Succeeded(failure))
        {
            return null;
        }

        var record = Parse<T>(response.body);
        if (record is null)
        {
            Log.Error(unreadable);
        }

        return record;
    }
}
