using System.Diagnostics.CodeAnalysis;

namespace Tovin.Engine;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system releases it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    // What opening a file that another process holds fails with on Windows, Linux and macOS.
    private static readonly int[] SharingViolations = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// False only when another copy holds the folder; one that cannot be written is reported and let pass.
    /// </summary>
    public static bool TryAcquire(string folder, [NotNullWhen(true)] out DataFolderLock? held)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "lock");
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (SharingViolations.Contains(error.HResult))
        {
            held = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {folder} cannot be written. {error.Message}");
            held = new DataFolderLock(null);
        }

        return held is not null;
    }

    public void Dispose() => _file?.Dispose();
}
