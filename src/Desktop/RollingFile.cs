namespace Tovin.Desktop;

/// <summary>A log file of bounded size: when full it replaces its one predecessor. Any thread may append.</summary>
internal sealed class RollingFile(string path, long limit = 1 << 20)
{
    private readonly Lock _gate = new();
    private bool _hasFailed;

    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(Path.ChangeExtension(path, ".previous.log"), overwrite: true);
                }

                File.AppendAllLines(path, [line]);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Not through the log, which may be this very file.
                if (!_hasFailed)
                {
                    Console.Error.WriteLine($"Cannot write {path}: {error.Message}");
                }

                _hasFailed = true;
            }
        }
    }
}
