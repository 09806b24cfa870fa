/*
 * Shows one story level as new, passed or closed, and routes a click to its briefing or to the
 * blocked-level screen. Init picks the status from the level's own record and from the static
 * record left by the button set up before it, so buttons must be initialised one after another in
 * level order. SetNew, SetLocked and SetPassed all go through Show, which resets the icons and
 * stars before SetPassed adds its own marks.
 */
namespace Tovin.Tunewick;

/// <summary>One story level on the map.</summary>
public class MainWindowLevelButton : SceneObject
{
    private const float HighlightScale = 1.1f;
    private const float HighlightSeconds = 0.2f;

    /// <summary>The record of the button set up before this one: a level opens when the one before it has a star.</summary>
    private static LevelState? _prevLevelState;

    internal Sprite? _passedLevelSprite;
    internal Sprite? _newLevelSprite;
    internal Sprite? _lockedLevelSprite;
    internal Image _buttonIcon = null!;
    internal Image _alertIcon = null!;
    internal Image _completedLevelIcon = null!;
    internal Image[] _stars = [];
    internal Node _starsPanel = null!;
    internal Label _numberText = null!;

    private LevelState? _levelState;
    private Button? _button;
    private AbstractLevel? _tapmap;
    private Tween? _higrhlghTweener;

    public enum Status
    {
        New,
        Passed,
        Closed,
        Blocked,
    }

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    public Status ButtonStatus { get; private set; }

    /// <summary>The number of the level.</summary>
    public int ButtonIndex { get; set; }

    /// <summary>
    /// Without a Button this reads false, and setting it does nothing.
    /// </summary>
    public bool IsInteractable
    {
        get => _button is { Interactable: true };
        set => _button?.Interactable = value;
    }

    /// <summary>The map sets its buttons up in order, each with its level's record if there is one.</summary>
    public void Init(LevelState? levelState)
    {
        _tapmap = ZizoverConfig.Combiners.Find(level => level.Name.Contains($"{ButtonIndex}"));
        _numberText.Text = $"{ButtonIndex}";
        _levelState = levelState;
        // A record with stars means passed, and a record with none means new. Without a record,
        // the level is new only if the previous one has a star. Level 1 is recognised by its
        // number, as the static record may still be that of the last button from an earlier round.
        if (levelState is { StarsNum: > 0 })
        {
            SetPassed();
        }
        else if (levelState is not null || ButtonIndex == 1 || _prevLevelState is { StarsNum: > 0 })
        {
            SetNew();
        }
        else
        {
            SetLocked();
        }

        // Stored only after the status is chosen; any earlier and the button would judge itself by
        // its own record.
        _prevLevelState = levelState;
    }

    public void SetNew() => Show(Status.New, _newLevelSprite, stars: 0);

    public void SetLocked() => Show(Status.Closed, _lockedLevelSprite, stars: 0);

    public void SetPassed()
    {
        var stars = _levelState?.StarsNum ?? 0;
        var isComplete = stars >= StoryResult.MostStars;
        // A passed level short of the most stars keeps the new-level picture, with its earned
        // stars lit.
        Show(Status.Passed, isComplete ? _passedLevelSprite : _newLevelSprite, stars);
        // Both icons are set after Show, which turns them off. On an incomplete level with one
        // star, owning two of the required items lights the alert, while owning one does not.
        _completedLevelIcon.Node.Active = isComplete;

        // The player now owns enough of what the level asks for to do better.
        _alertIcon.Node.Active = !isComplete
            && ZizoverConfig.Combiners.Find(level => level.Name == _levelState?.Name) is SceneLevel story
            && story.Requirements.Count(requirement => UserState.OwnedItems.Contains(requirement.Item)) > stars;
    }

    /// <summary>Pulses so many times, or with <see cref="Tween.Forever"/> without end.</summary>
    public void SetHighlihted(int loopsCnt)
    {
        // A pulse stopped midway would leave the button enlarged, so the scale goes back to 1
        // before any new pulse. Zero loops just stops it.
        _higrhlghTweener?.Kill();
        Node.Scaled(1);
        if (loopsCnt != 0)
        {
            _higrhlghTweener = Node.ScaleTo(HighlightScale, HighlightSeconds).Looped(loopsCnt, yoyo: true);
        }
    }

    public void Click() => ButtonClicked();

    public void ButtonClicked()
    {
        var hub = GetInParents<GameplayInterface>();
        // The null check covers both statuses. A closed level opens its screen without becoming
        // the current level, and any other case does nothing.
        if (ButtonStatus is Status.New or Status.Passed && _tapmap is not null)
        {
            UserState.CurrentLevel = _tapmap;
            hub?.ShowLevelBriefingScreen();
        }
        else if (ButtonStatus == Status.Closed && _tapmap is SceneLevel locked)
        {
            hub?.ShowBlockedLevelScreen(locked);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _button = GetInParents<Button>();
        _button?.Clicked += ButtonClicked;
    }

    private void Show(Status status, Sprite? picture, int stars)
    {
        ButtonStatus = status;
        _buttonIcon.Sprite = picture;
        _starsPanel.Active = status == Status.Passed;
        _alertIcon.Node.Active = false;
        _completedLevelIcon.Node.Active = false;
        foreach (var (index, star) in _stars.Index())
        {
            // Two stars light the images at 0 and 1.
            star.Node.Active = index < stars;
        }
    }
}
