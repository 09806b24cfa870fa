/*
 * Turns the app's loss and return of focus into scheduled and withdrawn reminders. Leaving or
 * quitting calls CreatePush, which works out the delays for the long-absence, morning and daily
 * reminders and sends each through Remind to CreateNotification. Regaining focus calls
 * CloseNotifications, which withdraws them by id and readies the next absence. While
 * NotificationsOn is false the same path runs but nothing is scheduled.
 */
using Tovin.ExtendedNotifications;

namespace Tovin.Notifications;

/// <summary>Schedules the reminders when the player leaves and withdraws them when she comes back.</summary>
public sealed class Notifications : SceneObject
{
    private const string AppNameBase = "APP_NAME_BASE";
    private const string ReminderPush = "REMINDER_PUSH";
    private const string MorningPush = "MORNING_PUSH";
    private const string DailyPush = "DAILY_PUSH";
    /// <summary>
    /// CloseNotifications walks the ids from Reminder1Id to DailyId, so a new reminder needs an id
    /// inside that range or it will not be withdrawn on return.
    /// </summary>
    private const int Reminder1Id = 1;
    private const int Reminder2Id = 2;
    private const int Reminder3Id = 3;
    private const int MorningId = 4;
    private const int DailyId = 5;
    private const int MorningHour = 9;
    private const int LastEveningHour = 21;

    private static readonly Color TitleColor = new(1, 0.36f, 0.08f, 1);

    internal ExtendedNotificationsManger _notificationsManger = null!;
    /// <summary>
    /// Focus changes that come before OnStart are ignored, as the manager has not had its Init yet.
    /// </summary>
    private bool _isStarted;
    /// <summary>
    /// Starts as false, so no reminder is scheduled until NotificationsOn has been set to true.
    /// </summary>
    private bool _notificationsOn;
    /// <summary>
    /// Losing focus and quitting both call CreatePush, often one after the other; this keeps the
    /// second call from scheduling the set again. CloseNotifications clears it.
    /// </summary>
    private bool _isPushCreated;

    // The reminders made in this run, for a look in the debugger.
    private readonly List<string> _ids = [];

    [Dependency] public ZizoverConfig ZizoverConfig { get; private set; } = null!;

    /// <summary>Switching reminders off also withdraws those already scheduled.</summary>
    public bool NotificationsOn
    {
        get => _notificationsOn;
        set
        {
            if (!value)
            {
                _notificationsManger.CloseAllNotification();
            }

            _notificationsOn = value;
        }
    }

    private static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    public void CreateNotification(
        long delay, int id, string title, string message, string smallIcon, string bigIcon, params ExtendedAction[] actions)
    {
        if (_notificationsOn)
        {
            _notificationsManger.CreateNotification(
                new ExtendedLocalNotification(delay, title, message, TitleColor, smallIcon, bigIcon, actions: actions)
                {
                    id = id,
                });
            _ids.Add(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Schedules the reminders, once for each absence.</summary>
    public void CreatePush()
    {
        if (_isPushCreated)
        {
            return;
        }

        _isPushCreated = true;
        CreateReminderPush();
        CreateMoringPush();
        CreateDailyPush();
    }

    public void CreateReminderPush()
    {
        Remind(Reminder1Id, TimeSpan.FromDays(3), ReminderPush);
        Remind(Reminder2Id, TimeSpan.FromDays(4), ReminderPush);
        Remind(Reminder3Id, TimeSpan.FromDays(5), ReminderPush);
    }

    public void CreateMoringPush()
    {
        // Reads the clock once, so that the date and the subtraction rest on the same moment. The
        // target is nine o'clock on the next calendar day: at 22:30 the delay is 10.5 hours, or
        // 37,800 seconds, but at 01:00 it is 32 hours.
        var now = Now;
        Remind(MorningId, now.Date.AddDays(1).AddHours(MorningHour) - now, MorningPush);
    }

    public void CreateDailyPush()
    {
        var now = Now;
        foreach (var level in ZizoverConfig.Combiners.OfType<DailyLevel>().Where(level => level.IsInCooldown))
        {
            var left = level.TimeTillCooldown;
            // Reminds only of a cooldown that ends today in waking hours. At 14:00, five hours
            // left gives 19:00 and a reminder; nine hours left gives 23:00 and none. The hour
            // alone is compared, so 21:59 still passes.
            if (now + left is { Hour: >= MorningHour and <= LastEveningHour } end && end.Day == now.Day)
            {
                Remind(DailyId, left, DailyPush);
            }
        }
    }

    public void CloseNotifications()
    {
        for (var id = Reminder1Id; id <= DailyId; id++)
        {
            _notificationsManger.CloseNotification(id);
        }

        _isPushCreated = false;
    }

    protected override void OnStart()
    {
        _isStarted = true;
        // Must outlive scene changes to go on receiving focus and quit events.
        Node.KeepAcrossScenes();
        _notificationsManger.Init();
        World.Current.Host.Notifications.CancelAll();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!_isStarted)
        {
            return;
        }

        if (hasFocus)
        {
            CloseNotifications();
        }
        else
        {
            CreatePush();
        }
    }

    protected override void OnAppQuit() => CreatePush();

    private void Remind(int id, TimeSpan delay, string textKey) => CreateNotification(
        (long)delay.TotalSeconds,
        id,
        World.Current.Texts.Get(AppNameBase),
        World.Current.Texts.Get(textKey),
        ExtendedNotificationsManger.SmallIcon,
        ExtendedNotificationsManger.LargeIcon);
}
