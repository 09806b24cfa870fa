/*
 * Turns the settings file into BackendSettings, and reports bad JSON, an unreadable file or
 * refused access as one InvalidDataException that names the file, so a caller needs a single
 * catch.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovin.Desktop.Backend;

/// <summary>Backend settings as a JSON object, in which every member is optional.</summary>
internal static class BackendFile
{
    public const string Name = "backend.json";

    /// <summary>
    /// A misspelt member fails the read instead of being ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static BackendSettings Read(FileInfo file)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<BackendSettings>(File.ReadAllText(file.FullName), Format)
                ?? throw new JsonException("It is empty.");
            // A relative certificate path counts from the settings file's folder, not the current
            // one: "ca.pem" in /etc/x/backend.json becomes /etc/x/ca.pem.
            return settings.Certificate is { } path
                ? settings with { Certificate = Path.GetFullPath(path, file.DirectoryName!) }
                : settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot read the backend settings in {file.FullName}: {error.Message}");
        }
    }
}
