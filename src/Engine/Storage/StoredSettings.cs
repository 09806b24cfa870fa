using System.Globalization;

namespace Tovin.Engine;

/// <summary>
/// Texts and numbers kept by key from one run to the next. Changes are written in the background after the frame that
/// made them. Main thread only.
/// </summary>
public sealed class StoredSettings
{
    private readonly Dictionary<string, string> _values;
    private readonly SettingsFile? _file;
    private Dictionary<string, string>? _unwritten;
    private Task _writing = Task.CompletedTask;
    private bool _isChanged;

    /// <summary>Settings that live in memory only.</summary>
    public StoredSettings() => _values = [];

    private StoredSettings(SettingsFile file)
    {
        _file = file;
        _values = file.Read();
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The settings kept in a data folder. Trouble with the folder is logged, never thrown.</summary>
    public static StoredSettings Open(string folder) => new(new SettingsFile(folder));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _isChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => _isChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _isChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Starts writing the changes, if there are any, without waiting for the disk.</summary>
    public void Save()
    {
        if (_isChanged)
        {
            _isChanged = false;
            QueueWrite();
        }
    }

    /// <summary>Writes the changes, tries a failed write again, and waits until the disk has them.</summary>
    public void Flush()
    {
        Save();
        _writing.Wait();
        if (_file is { IsBehind: true })
        {
            QueueWrite();
            _writing.Wait();
        }
    }

    private void QueueWrite()
    {
        if (_file is not null && Interlocked.Exchange(ref _unwritten, new Dictionary<string, string>(_values)) is null)
        {
            // A write that is still waiting its turn picks up the newer snapshot instead.
            _writing = _writing.ContinueWith(
                _ => _file.Write(Interlocked.Exchange(ref _unwritten, null)!),
                TaskScheduler.Default);
        }
    }
}
