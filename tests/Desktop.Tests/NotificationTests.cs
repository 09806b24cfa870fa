/*
 * Tests that scheduled notifications persist and fire on time. Open creates the service on a
 * temporary folder with a fake clock, and its callback records the ids shown. Timers fire while
 * the clock is advanced, so `_shown` can be checked directly afterwards.
 */
using Microsoft.Extensions.Time.Testing;
using Tovin.Desktop.Phone;

namespace Tovin.Desktop.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly List<int> _shown = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheScheduleOutlivesARunButWhatFellDueMeanwhileIsDropped()
    {
        // Disposed before the clock moves, so this run shows nothing itself.
        using (var earlier = Open())
        {
            Array.ForEach([10, 30, 40, 500], seconds => earlier.Schedule(DueIn(seconds)));
        }

        _clock.Advance(TimeSpan.FromSeconds(20));
        using var later = Open();
        later.Cancel(40);
        // At 80 seconds in all, 30 has fired, 10 fell due between the runs, 40 was cancelled and
        // 500 is still to come.
        _clock.Advance(TimeSpan.FromSeconds(60));

        Assert.Equal([30], _shown);
    }

    [Theory]
    [InlineData("{ torn")]
    [InlineData("[null]")]
    public void AnUnreadableScheduleStartsAfresh(string contents)
    {
        File.WriteAllText(_folder.PathOf("notifications.json"), contents);

        using var notifications = Open();
        notifications.Schedule(DueIn(1));
        _clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal([1], _shown);
    }

    private DesktopNotifications Open() => new(_folder.Root, _clock, notification => _shown.Add(notification.Id));

    /// <summary>
    /// The id equals the delay, so `_shown` tells which delays fired.
    /// </summary>
    private LocalNotification DueIn(int seconds) =>
        new(Id: seconds, "main", "Title", "Text", _clock.GetUtcNow().AddSeconds(seconds), "", "");
}
