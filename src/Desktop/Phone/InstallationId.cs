namespace Tovin.Desktop.Phone;

/// <summary>
/// Stands in for a phone's id. It is random and kept with the player's data, so each data folder is a device.
/// </summary>
internal static class InstallationId
{
    private const string Key = "InstallationId";

    public static string Of(StoredSettings settings)
    {
        if (!settings.HasKey(Key))
        {
            settings.SetString(Key, $"{Guid.NewGuid():N}");
        }

        return settings.GetString(Key);
    }
}
