/*
 * Runs the level map: it creates the story buttons, marks the one to play next, and shows or hides
 * the daily panel and free play by tutorial progress. OnWake builds the buttons once, in level
 * order, and OnEnable then refreshes everything from UserState at each showing.
 * InitializeLevelButtons pairs buttons with passed-level records by position, so both lists must
 * keep the same order. While the tutorial lasts, the buttons are locked and the dialog steps
 * decide what opens.
 */
using System.Globalization;

namespace Tovin.Tunewick;

/// <summary>The level map, with the daily levels and the way to free play.</summary>
public partial class MainWindow : SceneObject
{
    private const float DailyPanelSeconds = 0.1f;

    internal Label _scoreText = null!;
    internal Node _pointer = null!;
    internal MainWindowLevelButton _buttonPrefab = null!;
    internal RectNode _dailyPanel = null!;
    internal Node _freeModePanel = null!;
    internal Image _blocker = null!;

    private readonly List<MainWindowLevelButton> _levelButtons = [];
    private List<DailyLevelButton> _dailyLevelButtons = [];
    private GameplayInterface? _gameplayInterface;
    private ScrollView _scrollRect = null!;
    private MainWindowLevelButton _currentButton = null!;

    /// <summary>Has the map scroll to the current level when it next sets up its buttons.</summary>
    public static bool NeedToRefocus { get; set; } = true;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    private MainWindowLevelButton? FirstNewButton =>
        _levelButtons.Find(button => button.ButtonStatus == MainWindowLevelButton.Status.New);

    public void InitializeLevelButtons()
    {
        foreach (var (index, button) in _levelButtons.Index())
        {
            button.Init(UserState.PassedLevels.ElementAtOrDefault(index));
            button.SetHighlihted(0);
        }

        var isAllPassed = _levelButtons.TrueForAll(button => button.ButtonStatus == MainWindowLevelButton.Status.Passed);
        // With records for two starred levels out of five, the third button is New and becomes
        // current. If none is New, the last button is taken when all are passed, else the first.
        // At least one button must exist.
        _currentButton = FirstNewButton ?? (isAllPassed ? _levelButtons[^1] : _levelButtons[0]);
        _currentButton.SetHighlihted(Tween.Forever);
        _pointer.Get<ApplyTransform>()!.Origin = _currentButton.Node;
        _pointer.Active = true;
        if (NeedToRefocus)
        {
            // The flag is static, so a new map window does not scroll again either until something
            // sets it.
            NeedToRefocus = false;
            ScrollTo(_currentButton.Node);
        }
    }

    public void PointerClicked()
    {
        // Click goes straight to the button's handler and skips the interactable check, so it is
        // made here.
        if (_currentButton.IsInteractable)
        {
            _currentButton.Click();
        }
    }

    public void SettingsButtonClicked() => _gameplayInterface?.ShowSettings();

    protected override void OnWake()
    {
        base.OnWake();
        _dialog = GetInChildren<TutorialDialog>()!;
        _gameplayInterface = GetInParents<GameplayInterface>();
        _dailyLevelButtons = GetAllInChildren<DailyLevelButton>();
        _scrollRect = GetInChildren<ScrollView>()!;
        // Sorted by number, because a button's place in the list selects its record and decides
        // which level counts as the one before it.
        foreach (var placeholder in GetAllInChildren<MainWindowLevelButtonPlaceholder>().OrderBy(place => place.ButtonIndex))
        {
            var button = _buttonPrefab.Copy(placeholder.Node);
            button.ButtonIndex = placeholder.ButtonIndex;
            _levelButtons.Add(button);
        }
    }

    protected override void OnEnable()
    {
        // Comes first because it can mark the tutorial as passed, which decides below what is
        // shown.
        PassOutgrownTutorial();
        UiController.HideLoadingScreen();
        ShowPostCompleteDialog();
        _gameplayInterface?.Game.OrNull()?.ResetGame();
        _scoreText.Text = UserState.SoftAmount.ToString(CultureInfo.InvariantCulture);
        InitializeLevelButtons();

        var isPassed = UserState.TutorialState.IsPassed;
        ShowDailyPanel(isPassed, DailyPanelSeconds);
        _freeModePanel.Active = isPassed;
        _blocker.Node.Active = false;
        SetLevelsInteractable(isPassed);
        if (!isPassed)
        {
            // Comes last because it can unlock the next level's button or raise the blocker, both
            // of which the lines above have just turned off.
            ContinueTutorial();
        }
    }

    /// <summary>
    /// Dropping the subscription keeps the step that was to follow the line from running on a
    /// closed map.
    /// </summary>
    protected override void OnDisable() => HideDialog();

    private void SetLevelsInteractable(bool isOn) => _levelButtons.ForEach(button => button.IsInteractable = isOn);

    private void ShowDailyPanel(bool isShown, float seconds)
    {
        _dailyPanel.Active = isShown;
        _dailyLevelButtons.ForEach(button => button.Node.Active = isShown);
        if (isShown)
        {
            _dailyPanel.SlideTo(_dailyPanel.AnchoredPosition with { Y = 0 }, seconds);
        }
    }

    /// <summary>Brings a button to the middle, or as near as the ends of the map allow.</summary>
    private void ScrollTo(Node button)
    {
        var content = _scrollRect.Content;
        // The layout is arranged and the scroll set to its start first, so that the distance is
        // measured from a known position. With a range of 2000, a button 500 away gives 0.25 and
        // one 2500 away is held at 1. Content no wider than the view gives 0, which also avoids
        // dividing by zero.
        content.Get<Layout>()?.Arrange();
        _scrollRect.NormalizedPosition = Vector2.Zero;
        var range = (content.Size.X - _scrollRect.RectNode.Size.X) * content.WorldScale.X;
        var distance = button.Position.X - _scrollRect.Node.Position.X;
        _scrollRect.NormalizedPosition = new Vector2(range > 0 ? Math.Clamp(distance / range, 0, 1) : 0, 0);
    }
}
