namespace Tovin.Tunewick;

/// <summary>Counts a daily level's cool-down down, and ends it when the time is up.</summary>
public class DailyLevelTimer : SceneObject
{
    private DailyLevel? _level;
    private Label? _tiemrText;

    /// <summary>Minutes and seconds in the last hour, and hours and minutes before it.</summary>
    public static string Format(TimeSpan left) =>
        left.TotalMinutes < 60 ? $"{left.Minutes:00}:{left.Seconds:00}" : $"{left.Hours:00}:{left.Minutes:00}";

    public void Init(DailyLevel level)
    {
        _level = level;
        _tiemrText = GetInChildren<Label>(includeInactive: true);
        Refresh();
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (_level is not { IsInCooldown: true, TimeTillCooldown: var left })
        {
            Hide();
            return;
        }

        Show();
        if (left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
            _level.Reset();
        }

        _tiemrText?.Text = Format(left);
    }

    private void SetVisible(bool isVisible)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Active = isVisible;
        }
    }
}
