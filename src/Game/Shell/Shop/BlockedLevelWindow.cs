using Ui.Localization;

/// <summary>Says that a level is locked, and offers the next one that can be played.</summary>
public sealed class BlockedLevelWindow : SceneObject
{
    internal Label _levelLabel = null!;
    internal UiTextCodeLocalizer _descriptionText = null!;
    private AbstractLevel _blockedLevel = null!;
    private int lastPlayedLevel;

    [Dependency] public ZizoverConfig ZizOverConfig { get; private set; } = null!;

    [Dependency] public UserState UserState { get; private set; } = null!;

    public void Init(AbstractLevel blockedLevel)
    {
        _blockedLevel = blockedLevel;
        if (IsRunning)
        {
            // Opened again while it was closing.
            Show();
        }
    }

    public void NextButtonClicked()
    {
        if (NextLevel() is { } level && GetInParents<GameplayInterface>() is { } hub)
        {
            UserState.CurrentLevel = level;
            hub.CloseCurrent();
            hub.ShowLevelBriefingScreen();
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        _levelLabel.Text = World.Current.Texts.Get($"LEVEL_TITLE_{_blockedLevel.Number}");
        lastPlayedLevel = UserState.PassedLevels.Count;
        _descriptionText.Localize($"{lastPlayedLevel + 1}");
    }

    private AbstractLevel? NextLevel()
    {
        var levels = ZizOverConfig.Combiners;
        if (UserState.PassedLevels.ElementAtOrDefault(lastPlayedLevel - 1) is not { } passed)
        {
            return levels.FirstOrDefault();
        }

        // Levels are numbered from 1, so a level's number is the position of the one after it.
        return levels.Find(level => level.Name.Contains(passed.Name)) is { } last
            ? levels.ElementAtOrDefault(last.Number)
            : null;
    }
}
