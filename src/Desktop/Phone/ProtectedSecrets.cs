/*
 * Stores secrets as encrypted strings in a settings store of their own, in the "secrets" folder.
 * Write encrypts with a protector made for the secret's key and flushes; Read reverses this and
 * treats what it cannot decrypt as absent. Both share one provider, which Protect makes on first
 * use.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tovin.Desktop.Phone;

/// <summary>
/// Encrypted secrets in a folder that only the player's account can open. The key lies in that folder too, wrapped by
/// the account's own key on Windows.
/// </summary>
internal sealed class ProtectedSecrets : ISecretStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly StoredSettings _stored;
    private readonly Lazy<IDataProtectionProvider> _protection;

    public ProtectedSecrets(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "secrets");
        _stored = StoredSettings.Open(folder);
        _protection = new Lazy<IDataProtectionProvider>(() => Protect(folder));
    }

    public string? Read(string key)
    {
        try
        {
            // The key is also the protector's purpose, so a value moved to another key does not
            // decrypt. An absent key returns null without creating the provider.
            return _stored.HasKey(key) ? _protection.Value.CreateProtector(key).Unprotect(_stored.GetString(key)) : null;
        }
        catch (CryptographicException)
        {
            Log.Warning($"The secret \"{key}\" cannot be decrypted and counts as absent");
            return null;
        }
    }

    public void Write(string key, string secret)
    {
        _stored.SetString(key, _protection.Value.CreateProtector(key).Protect(secret));
        _stored.Flush();
    }

    public void Delete(string key)
    {
        _stored.DeleteKey(key);
        _stored.Flush();
    }

    private static IDataProtectionProvider Protect(string folder)
    {
        try
        {
            var keys = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(folder)
                : Directory.CreateDirectory(folder, OwnerOnly);
            return DataProtectionProvider.Create(keys, Configure);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot keep secrets in {folder}; they last only until the game is closed. {error.Message}");
            // Its keys live in memory: secrets written now can be read until the game closes, and
            // in the next run Read gives null for them.
            return new EphemeralDataProtectionProvider();
        }
    }

    private static void Configure(IDataProtectionBuilder protection)
    {
        // The name helps to separate one application's keys from another's: if it changes, stored
        // secrets no longer decrypt.
        protection.SetApplicationName("Tunewick");
        if (OperatingSystem.IsWindows())
        {
            protection.ProtectKeysWithDpapi();
        }
    }
}
