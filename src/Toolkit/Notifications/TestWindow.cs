/*
 * Connects a small form to the notification manager. Init subscribes the buttons and sliders and
 * prepares the manager, and Unload takes the subscriptions away again. Each of the three
 * scheduling buttons ends in Schedule, which checks the typed delay in seconds before it builds a
 * notification with the colour on show.
 */
using Tovin.ExtendedNotifications;

/// <summary>Lets a developer schedule three kinds of notification after a typed delay, and cancel them all.</summary>
public class TestWindow : Component
{
    public ExtendedNotificationsManger notificationsManger = null!;
    public TextInput timerText = null!;
    public Button simpleNotificationButton = null!;
    public Button bigIconNotificationButton = null!;
    public Button actionsNotificationButton = null!;
    public Button clearAllNotificationButton = null!;
    public Slider rSlider = null!;
    public Slider gSlider = null!;
    public Slider bSlider = null!;
    public Slider aSlider = null!;

    /// <summary>Shows the colour of the sliders, which the next notification's title gets.</summary>
    public Image colorImage = null!;

    /// <summary>
    /// Shared by every click; only the ExtendedAction objects around these callbacks are new each
    /// time.
    /// </summary>
    private static readonly (string Title, Action Pressed, Action Disposed)[] Actions =
        [Logging("Action1"), Logging("Action2"), Logging("Action3")];

    private Slider[] Sliders => [rSlider, gSlider, bSlider, aSlider];

    /// <summary>
    /// Built anew on each read. Delegates for the same method and object compare equal, so Unload
    /// can still remove what Init added.
    /// </summary>
    private (Button Button, Action Handler)[] Commands =>
    [
        (simpleNotificationButton, OnClickSimpleNotificationButton),
        (bigIconNotificationButton, OnClickBigIconNotificationButton),
        (actionsNotificationButton, OnClickActionsNotificationButton),
        (clearAllNotificationButton, OnClickClearAllNotificationButton),
    ];

    public void Init()
    {
        timerText.Text = "0";
        Array.ForEach(Commands, command => command.Button.Clicked += command.Handler);
        Array.ForEach(Sliders, slider => slider.Changed += OnChangedColor);
        // Registers the channel, which has to happen before a button schedules anything.
        notificationsManger.Init();
        // Paints the starting colour, since no slider has changed yet. The argument is ignored.
        OnChangedColor(0);
    }

    /// <summary>
    /// Without this, a second Init would subscribe the handlers twice, and one click would schedule
    /// two notifications.
    /// </summary>
    public void Unload()
    {
        Array.ForEach(Commands, command => command.Button.Clicked -= command.Handler);
        Array.ForEach(Sliders, slider => slider.Changed -= OnChangedColor);
    }

    public void OnChangedColor(float value) =>
        colorImage.Color = new Color(rSlider.Value, gSlider.Value, bSlider.Value, aSlider.Value);

    public void OnClickSimpleNotificationButton() => Schedule("Simple", "The simple notification", null);

    public void OnClickBigIconNotificationButton() =>
        Schedule("Big", "The simple notification with big icon", ExtendedNotificationsManger.LargeIcon);

    /// <summary>
    /// The query runs when the notification copies its actions, so each click gets buttons of its
    /// own, with ids still open.
    /// </summary>
    public void OnClickActionsNotificationButton() => Schedule(
        "Actions",
        "The notification with actions",
        ExtendedNotificationsManger.LargeIcon,
        Actions.Select(action => new ExtendedAction(action.Title, action.Pressed, action.Disposed)));

    public void OnClickClearAllNotificationButton() => notificationsManger.CloseAllNotification();

    protected override void OnStart() => Init();

    private static (string, Action, Action) Logging(string title) =>
        (title, () => Log.Info($"{title} Pressed"), () => Log.Info($"{title} Disposed"));

    // Leaves room for a move to the next morning and for the zone's offset, which must also land on a date.
    private static bool FitsTheCalendar(long delay)
    {
        // Compares in seconds before any date is computed, so adding the delay later cannot
        // overflow. Fire dates from 3 January of year 1 to the end of 29 December 9999 pass, and
        // so do negative delays within that range.
        var (now, room) = (ExtendedLocalNotification.LocalNow, TimeSpan.FromDays(2));
        return delay >= (DateTime.MinValue + room - now).TotalSeconds
            && delay <= (DateTime.MaxValue - room - now).TotalSeconds;
    }

    private void Schedule(string title, string message, string? bigIcon, params IEnumerable<ExtendedAction> actions)
    {
        // The range check runs only on a number that parsed. Empty text, fractions and values too
        // big for a long end here, with nothing scheduled.
        if (!long.TryParse(timerText.Text, out var delay) || !FitsTheCalendar(delay))
        {
            Log.Warning($"Please enter valid long number to timer: {timerText.Text}");
            return;
        }

        notificationsManger.CreateNotification(new ExtendedLocalNotification(
            delay, title, message, colorImage.Color, ExtendedNotificationsManger.SmallIcon, bigIcon, actions: actions));
    }
}
