/*
 * Links a map button to the daily level whose number it carries, and opens that level's briefing
 * when clicked. OnWake finds the level and must run before OnEnable, which reads both the level
 * and the button. The level's Cooldowned event refreshes the button when a rest ends; the start of
 * a rest raises no event, so it shows only at the next refresh.
 */
namespace Tovin.Tunewick;

/// <summary>One daily level on the map. It can be pressed once the level is unlocked and while it is not resting.</summary>
public class DailyLevelButton : SceneObject
{
    /// <summary>The playable look.</summary>
    internal Node _activeButton = null!;

    /// <summary>The <see cref="AbstractLevel.Number"/> of its level.</summary>
    internal int _levelNum;

    private DailyLevel? _dailyLevel;
    private Button _button = null!;

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public void ButtonClicked()
    {
        if (_dailyLevel is not null)
        {
            // Set before the screen opens, so that the briefing can find the chosen level.
            UserState.CurrentLevel = _dailyLevel;
            (UiController.LastOpenedInterface as GameplayInterface)?.ShowDailyBriefingScreen();
        }
    }

    public void UpdateState() => _activeButton.Active = _button.Interactable = _dailyLevel is { IsAvailable: true };

    public void DailyLevelOnCooldowned() => UpdateState();

    protected override void OnWake()
    {
        base.OnWake();
        _dailyLevel = ZizoverConfig.Combiners.OfType<DailyLevel>().FirstOrDefault(level => level.Number == _levelNum);
        _dailyLevel?.Cooldowned += DailyLevelOnCooldowned;
        _button = GetInParents<Button>()!;
        _button.Clicked += ButtonClicked;
    }

    protected override void OnEnable()
    {
        UpdateState();
        if (_dailyLevel is null)
        {
            // Without a matching level there is nothing to play, so the button hides itself.
            Node.Active = false;
        }
        else
        {
            GetInChildren<DailyLevelTimer>()?.Init(_dailyLevel);
        }
    }

    /// <summary>
    /// The level is held by the configuration and can outlive this button, which it would otherwise
    /// keep calling.
    /// </summary>
    protected override void OnDestroy() => _dailyLevel?.Cooldowned -= DailyLevelOnCooldowned;
}
