/*
 * Keeps a string dictionary as JSON. Write fills a draft, flushes it and swaps it in, and the
 * version it replaces becomes the spare that Read falls back on. A file that cannot be read is
 * renamed out of the way; if even that fails, _mustNotOverwrite makes later calls of Write do
 * nothing. Disk trouble is logged rather than thrown, and IsBehind tells StoredSettings.Flush to
 * try once more.
 */
using System.Text.Json;

namespace Tovin.Engine;

/// <summary>The settings on disk: one JSON file, replaced atomically, and the version before it as a spare.</summary>
internal sealed class SettingsFile(string folder)
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path = Path.Combine(folder, "settings.json");
    private readonly string _sparePath = Path.Combine(folder, "settings.previous.json");
    private bool _mustNotOverwrite;

    /// <summary>The last write failed.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>
    /// The spare is read only when the main file is missing or was rejected; with neither usable,
    /// the settings start empty.
    /// </summary>
    public Dictionary<string, string> Read() => ReadOrSetAside(_path) ?? ReadOrSetAside(_sparePath) ?? [];

    public void Write(Dictionary<string, string> values)
    {
        if (_mustNotOverwrite)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
            // The draft lies in the same folder, so that putting it in place is a rename and not a
            // copy that could stop halfway.
            var draft = _path + ".new";
            using (var stream = CreatePrivate(draft))
            {
                JsonSerializer.Serialize(stream, values, Format);
                // Without this the rename could reach the disk before the contents, and a power
                // cut could leave a broken file under the real name.
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
            {
                // Replace needs a file to replace, so a first save, or one after the main file was
                // set aside, takes the other branch and leaves any spare alone.
                File.Replace(draft, _path, _sparePath);
            }
            else
            {
                File.Move(draft, _path);
            }

            IsBehind = false;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Only the first failure in a row is logged; a write that succeeds arms the message
            // again.
            if (!IsBehind)
            {
                Log.Error($"Cannot save to {folder}; progress lasts only until the game is closed. {error.Message}");
            }

            IsBehind = true;
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private static FileStream CreatePrivate(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    private Dictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            // JSON can hold null where the type promises a string, so such a file is thrown into
            // the catch below and treated as damaged.
            return values is null || values.ContainsValue(null!) ? throw new JsonException("A value is null.") : values;
        }
        catch (Exception error) when (error is JsonException || IsDiskTrouble(error))
        {
            SetAside(path, error.Message);
            return null;
        }
    }

    private void SetAside(string path, string reason)
    {
        // Takes the first free number: with damaged-1 present the file becomes damaged-2, and the
        // earlier one is kept.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is unreadable and was set aside as {Path.GetFileName(aside)}. {reason}");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _mustNotOverwrite = true;
            Log.Error($"{path} is unreadable and cannot be set aside, so nothing will be saved. {error.Message}");
        }
    }
}
