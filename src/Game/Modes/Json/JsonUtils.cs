using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tovin.Config;

/// <summary>Indented JSON with type tags. A tag may only name a class that the requested type can hold.</summary>
public static class JsonUtils
{
    public static string GetJsonString(
        object? input, TypeNameHandling typeNameHandling, IContractResolver? contractResolver = null) =>
        JsonConvert.SerializeObject(input, Formatting.Indented, Settings(typeNameHandling, contractResolver));

    /// <summary>
    /// Empty text gives the default; a member that is missing or null keeps what the constructor gave it.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed, or a tag names a class that is not allowed.</exception>
    public static T? GetObjectFromJson<T>(
        string input, TypeNameHandling typeNameHandling, IContractResolver? contractResolver = null)
    {
        if (string.IsNullOrWhiteSpace(input))
        {
            return default;
        }

        var settings = Settings(typeNameHandling, contractResolver);
        settings.SerializationBinder = RecordBinder.For(typeof(T));
        settings.NullValueHandling = NullValueHandling.Ignore;
        return JsonConvert.DeserializeObject<T>(input, settings);
    }

    private static JsonSerializerSettings Settings(TypeNameHandling tags, IContractResolver? resolver) =>
        new()
        {
            TypeNameHandling = tags,
            ContractResolver = resolver,

            // Times are stored with their offset, so a save means the same moment in another time zone.
            DateTimeZoneHandling = DateTimeZoneHandling.Local,
        };
}
