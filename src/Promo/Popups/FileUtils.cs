using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Kastelo.Utility;

/// <summary>The cache of the promo media.</summary>
public static class FileUtils
{
    public const string CacheFolder = "PromoCache";

    private const int LongestExtension = 8;

    /// <summary>
    /// The name is a hash of the whole server path, so the server cannot choose where the file lands, and equal names
    /// in two of its folders stay apart.
    /// </summary>
    public static string ConstructCacheFilePath(string filePath)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(filePath)));
        var extension = string.Concat(Path.GetExtension(filePath).Where(char.IsAsciiLetterOrDigit).Take(LongestExtension));
        return Path.Combine(World.Current.Host.DataFolder, CacheFolder, $"{hash}.{extension}".TrimEnd('.'));
    }

    public static bool TryLoadFile(string filePath, [NotNullWhen(true)] out byte[]? bytes)
    {
        try
        {
            bytes = File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
        }
        catch (Exception error) when (IsStorageError(error))
        {
            Log.Warning($"#FileUtils# Fail to load file: {error.Message}");
            bytes = null;
        }

        return bytes is not null;
    }

    /// <summary>Writes off the main thread. The file appears whole or not at all.</summary>
    public static Task<bool> TrySaveFile(string filePath, byte[] bytes) => World.Current.Background.Run(async () =>
    {
        var draft = $"{filePath}.part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            await File.WriteAllBytesAsync(draft, bytes);
            File.Move(draft, filePath, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsStorageError(error))
        {
            Log.Error($"#FileUtils# Fail to save file: {error.Message}");
            TryDeleteFile(draft);
            return false;
        }
    });

    public static void TryDeleteFile(string? filePath)
    {
        try
        {
            if (File.Exists(filePath))
            {
                File.Delete(filePath);
            }
        }
        catch (Exception error) when (IsStorageError(error))
        {
            Log.Warning($"#FileUtils# Fail to delete file: {error.Message}");
        }
    }

    public static bool TryLoadTexture(string filePath, [NotNullWhen(true)] out Bitmap? texture)
    {
        texture = TryLoadFile(filePath, out var bytes) ? World.Current.Host.Graphics.Decode(bytes) : null;
        return texture is not null;
    }

    /// <summary>Saves it as a PNG file, without waiting for the write.</summary>
    public static void TrySaveTexture(string filePath, Bitmap texture) =>
        _ = TrySaveFile(filePath, World.Current.Host.Graphics.EncodePng(texture));

    /// <summary>The block format of phones; on a desktop, pictures stay uncompressed.</summary>
    public static PixelFormat GetCompressedFormatForPlatform() => PixelFormat.Astc6x6;

    /// <summary>Null when the bytes are no PNG or JPEG file.</summary>
    public static Sprite? LoadSprite(byte[] bytes) =>
        World.Current.Host.Graphics.Decode(bytes) is { } bitmap ? new Sprite(bitmap) : null;

    /// <summary>A broken picture is dropped from the cache, so that the next start downloads it again.</summary>
    public static Sprite? LoadCachedSprite(byte[] bytes, string cacheFilePath)
    {
        var sprite = LoadSprite(bytes);
        if (sprite is null)
        {
            Log.Error($"#FileUtils# Fail to decode picture: {Path.GetFileName(cacheFilePath)}");
            TryDeleteFile(cacheFilePath);
        }

        return sprite;
    }

    private static bool IsStorageError(Exception error) => error is IOException or UnauthorizedAccessException;
}
