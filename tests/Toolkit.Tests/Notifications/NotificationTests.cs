/*
 * Checks ExtendedNotificationsManger against the simulated phone: when a reminder fires, what
 * closing an id removes, how actions are replaced and pressed, and what the test window refuses.
 * Tests go through the manager or the window and then read the host's scheduled list, which holds
 * what would still fire.
 */
using Tovin.ExtendedNotifications;

namespace Tunewick.Toolkit.Tests;

public class NotificationTests : WorldTest
{
    private readonly ExtendedNotificationsManger _manager = new();

    private List<LocalNotification> Scheduled => Sim.Host.Notifications.Scheduled;

    // Times count from the start of today; it is noon.
    [Theory]
    [InlineData("21:00:00", "21:00:00")]
    [InlineData("21:00:01", "1.09:00:00")]
    [InlineData("23:59:59", "1.09:00:00")]
    [InlineData("1.00:00:00", "1.09:00:00")]
    [InlineData("1.08:59:00", "1.09:00:00")]
    [InlineData("1.09:00:01", "1.09:00:01")]
    public void NothingFiresAtNight(string asked, string fires)
    {
        // With UTC as the local zone, the night rule and the expected times use the same hours.
        Sim.Host.Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        var today = Time.Clock.GetUtcNow().Date;

        // The manager takes a delay in seconds from now, so noon is subtracted: 21:00:01 becomes
        // 32401.
        _manager.CreateNotification(Notification((long)(TimeSpan.Parse(asked) - TimeSpan.FromHours(12)).TotalSeconds));

        Assert.Equal(today + TimeSpan.Parse(fires), Assert.Single(Scheduled).FireTime.UtcDateTime);
    }

    [Fact]
    public void TheEndOfSummerTimeDoesNotMoveAReminderIntoTheNight()
    {
        static TimeZoneInfo.TransitionTime On(int month, int day) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), month, day);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), On(3, 31), On(10, 27));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.Zero, "", "", "", [summer]);
        Sim.Host.Clock.SetLocalTimeZone(zone);
        // This is 23:00 local summer time, four hours before the clocks go back. The next 09:00 is
        // then in standard time; worked out with the old offset, it would fire at 08:00 local
        // time, which is still night.
        Sim.Host.Clock.SetUtcNow(new DateTimeOffset(2030, 10, 26, 22, 0, 0, TimeSpan.Zero));

        _manager.CreateNotification(Notification(60));

        Assert.Equal(9, TimeZoneInfo.ConvertTime(Assert.Single(Scheduled).FireTime, zone).Hour);
    }

    [Fact]
    public void ClosingAnIdCancelsAllThatShareIt()
    {
        // Two notifications share id 1; scheduling the second doesn't replace the first, and
        // closing the id must remove both.
        foreach (var id in new[] { 1, 2, 1 })
        {
            var notification = Notification(60);
            notification.id = id;
            _manager.CreateNotification(notification);
        }

        _manager.CloseNotification(1);

        Assert.Equal(2, Assert.Single(Scheduled).Id);
    }

    [Fact]
    public void AnActionReplacesItsNamesakeAndClosesItsNotificationWhenPressed()
    {
        var story = new List<string>();
        // The first callback tells of a press, the second of an action that is dropped. Both
        // actions get id 7, so "b" takes the place of "a".
        ExtendedAction Action(string name) => new(name, () => story.Add(name), () => story.Add($"no {name}")) { id = 7 };
        var first = _manager.CreateNotification(Notification(60, Action("a")));
        _manager.CreateNotification(Notification(60, Action("b")));

        // The id arrives as text. The press runs "b" and closes the notification it belongs to,
        // leaving the first one scheduled.
        _manager.ReciveActionNotificationHandler("7");

        Assert.Equal(["no a", "b"], story);
        Assert.Equal(first, Assert.Single(Scheduled).Id);
        // Five actions are too many, and the constructor refuses them before anything reaches the
        // manager.
        Assert.Throws<ArgumentException>(() => Notification(60, [.. "abcde".Select(name => Action($"{name}"))]));
    }

    /// <summary>
    /// Both delays fit in a long, so parsing succeeds. They are about 7,986 years ahead and 2,218
    /// years back, which takes the date outside the years 1 to 9999.
    /// </summary>
    [Theory]
    [InlineData("252000000000")]
    [InlineData("-70000000000")]
    public void TheTestWindowRefusesADelayBeyondTheCalendar(string delay)
    {
        var window = new TestWindow
        {
            notificationsManger = _manager,
            timerText = new TextInput(),
            simpleNotificationButton = new Button(),
            bigIconNotificationButton = new Button(),
            actionsNotificationButton = new Button(),
            clearAllNotificationButton = new Button(),
            rSlider = new Slider(),
            gSlider = new Slider(),
            bSlider = new Slider(),
            aSlider = new Slider(),
            colorImage = new Image(),
        };
        // Init comes after the controls have been assigned and before the delay is typed in.
        window.Init();
        window.timerText.Text = delay;

        window.OnClickActionsNotificationButton();

        Assert.Empty(Scheduled);
        Assert.Equal($"Please enter valid long number to timer: {delay}", Messages.Last());
    }

    private static ExtendedLocalNotification Notification(long delay, params ExtendedAction[] actions) =>
        new(delay, "Title", "Text", Color.White, actions: actions);
}
