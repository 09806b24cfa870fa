/*
 * Holds scheduled notifications in a list, mirrors it to notifications.json and polls it with a
 * one-second timer. Schedule adds, while Cancel, CancelAll and the timer remove through Take; each
 * change rewrites the whole file. The timer may call from another thread, so _gate covers the list
 * and its saving.
 */
using System.Text.Json;

namespace Tovin.Desktop.Phone;

/// <summary>
/// Keeps the schedule in a file of the data folder, and shows what falls due while the game runs. What fell due
/// while it did not is dropped: a reminder to come and play is of no use to someone who just has.
/// </summary>
internal sealed class DesktopNotifications : INotifications, IDisposable
{
    private static readonly TimeSpan CheckPeriod = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly Action<LocalNotification> _show;
    private readonly List<LocalNotification> _schedule = [];
    private readonly ITimer _timer;
    private bool _hasWarned;

    public DesktopNotifications(string dataFolder, TimeProvider clock, Action<LocalNotification> show)
    {
        (_path, _clock, _show) = (Path.Combine(dataFolder, "notifications.json"), clock, show);
        // No lock is needed here, as the timer starts only afterwards. Entries already due are
        // left out of the list, though the file keeps them until the next save.
        OnDisk(() =>
        {
            var json = File.Exists(_path) ? File.ReadAllText(_path) : "[]";
            var stored = JsonSerializer.Deserialize<LocalNotification?[]>(json);
            _schedule.AddRange((stored ?? []).OfType<LocalNotification>().Where(entry => !IsDue(entry)));
        });
        _timer = clock.CreateTimer(_ => Log.Guard(ShowDue), null, CheckPeriod, CheckPeriod);
    }

    /// <summary>A desktop's notifier has no channels.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Schedule(LocalNotification notification)
    {
        lock (_gate)
        {
            _schedule.Add(notification);
            Save();
        }
    }

    public void Cancel(int id) => Take(notification => notification.Id == id);

    public void CancelAll() => Take(_ => true);

    public void Dispose() => _timer.Dispose();

    private bool IsDue(LocalNotification notification) => notification.FireTime <= _clock.GetUtcNow();

    /// <summary>
    /// Showing happens after Take has released the lock, so a slow notifier does not hold up
    /// Schedule or Cancel.
    /// </summary>
    private void ShowDue() => Take(IsDue).ForEach(_show);

    private List<LocalNotification> Take(Predicate<LocalNotification> isWanted)
    {
        lock (_gate)
        {
            var taken = _schedule.FindAll(isWanted);
            // Removes what was found instead of testing again: the clock moves on, and an entry
            // falling due between two tests would vanish without being shown. An idle tick removes
            // nothing and so writes nothing.
            if (_schedule.RemoveAll(taken.Contains) > 0)
            {
                Save();
            }

            return taken;
        }
    }

    /// <summary>
    /// Callers hold _gate. The draft replaces the file only once it is written, so a failed write
    /// leaves the old schedule readable.
    /// </summary>
    private void Save() => OnDisk(() =>
    {
        var draft = _path + ".new";
        File.WriteAllText(draft, JsonSerializer.Serialize(_schedule));
        File.Move(draft, _path, overwrite: true);
    });

    /// <summary>
    /// After a disk failure the list goes on working in memory, and only the first failure is
    /// logged.
    /// </summary>
    private void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            if (!_hasWarned)
            {
                Log.Warning($"Cannot use the notification schedule {_path}: {error.Message}");
            }

            _hasWarned = true;
        }
    }
}
