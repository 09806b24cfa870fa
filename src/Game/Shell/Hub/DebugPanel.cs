/*
 * Writes progress straight into the user state, so that later stages can be reached without
 * playing. OpenLevels gives levels that have no record a one-star record, while Pass3Level grants
 * a level's rewards, sets three stars, saves and reloads the map. Both find records by level name,
 * so a name stands for one record. The shortcuts work on their own, while Toggle shows or hides
 * the first child node, which OnWake must have found before.
 */
namespace Tovin.UI;

/// <summary>
/// Progress shortcuts for developers, toggled by the back-quote key, three fingers, or two on its own area.
/// </summary>
public sealed class DebugPanel : SceneObject, IPressHandler
{
    private const int TutorialLevels = 4;
    private const int AllStars = 3;

    /// <summary>
    /// Fingers now down on this object's own area, counted by the two pointer handlers.
    /// </summary>
    private int _touches;
    private Node _panel = null!;
    /// <summary>
    /// A latch: three fingers held for many frames toggle the panel once, and a frame with fewer
    /// than three touches releases it.
    /// </summary>
    private bool _isToggled;

    [Dependency] public UserState UserState { get; private set; } = null!;

    /// <summary>Its templates are the items that <see cref="OpenAllItems"/> gives.</summary>
    [Dependency] public MovableObjectSpawner Spawner { get; private set; } = null!;

    [Dependency] public UIController UiController { get; private set; } = null!;

    [Dependency] public ZizoverConfig ZizoverConfig { get; private set; } = null!;

    [Dependency] public IItemsConfig ItemsConfig { get; private set; } = null!;

    public void Toggle()
    {
        if (_isToggled)
        {
            return;
        }

        _isToggled = true;
        Log.Info("Toggle");
        _panel.Active = !_panel.Active;
    }

    public void OpenAllLevels() => OpenLevels(_ => true);

    /// <summary>
    /// With no current level the song is null, which matches no level, so nothing is opened.
    /// </summary>
    public void PassTheSong() => OpenLevels(level => level.SongId == UserState.CurrentLevel?.SongId);

    public void SkipTutorial()
    {
        foreach (var level in ZizoverConfig.Combiners.Take(TutorialLevels).OfType<SceneLevel>())
        {
            Pass3Level(level);
        }

        UserState.TutorialState.IsPassed = true;
        UserState.TutorialState.TutorialStep = TutorialLevels;
        // The list counts from zero, so this is the fifth level; a list of four or fewer would
        // throw here.
        UserState.CurrentLevel = ZizoverConfig.Combiners[TutorialLevels];
        UserState.Save();
    }

    public void Pass3CurrentLevel()
    {
        // Goes by the number of records, not by which levels they are for: with six records it
        // looks for level 7. When there is none, nothing changes.
        if (ZizoverConfig.Combiners.Find(level => level.Number == UserState.PassedLevels.Count + 1) is not { } next)
        {
            return;
        }

        // Must come before Pass3Level, since Grant writes the score to the current level.
        UserState.CurrentLevel = next;
        if (next is SceneLevel story)
        {
            Pass3Level(story);
        }
    }

    /// <summary>Owns every item of the panel's own spawner but the characters.</summary>
    public void OpenAllItems() => UserState.OpenAllItems(Spawner, ItemsConfig);

    public void AddSoft() => UserState.AddSoft(5000);

    public void ResetProgress() => World.Current.Settings.DeleteAll();

    public void Pass3Level(SceneLevel sceneLevel)
    {
        // Rewards 0 to 2 count as star rewards. Each overwrites the score with its threshold, so
        // the third one's stays.
        foreach (var (index, reward) in sceneLevel.Rewards.Index())
        {
            Grant(reward, isForStar: index < AllStars);
        }

        (RecordOf(sceneLevel) ?? AddRecord(sceneLevel)).StarsNum = AllStars;
        UserState.Save();
        ZizoverConfig.Save();
        Node.Parent!.Children[0].GetInChildren<GameplayInterface>()?.ReloadMapWindow();
    }

    public void OnPointerDown(Pointer pointer)
    {
        // The count changes inside the log call, so dropping the line would also stop the
        // two-finger toggle.
        Log.Info($"Pointer down {++_touches}");
        if (_touches >= 2)
        {
            Toggle();
        }
    }

    public void OnPointerUp(Pointer pointer) => Log.Info($"Pointer up {--_touches}");

    protected override void OnWake()
    {
        base.OnWake();
        _panel = Node.Children[0];
        Node.BringToFront();
        // An interface that has just opened could otherwise cover the panel.
        UiController.InterfaceOpened += _ => Node.BringToFront();
    }

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        if (input.WasPressed(Key.BackQuote))
        {
            Toggle();
        }

        if (input.Touches.Count >= 3)
        {
            Toggle();
        }
        else
        {
            _isToggled = false;
        }
    }

    private void OpenLevels(Func<AbstractLevel, bool> filter)
    {
        // The query runs lazily, so it sees records added by earlier rounds, and two levels of one
        // name get a single record.
        foreach (var level in ZizoverConfig.Combiners.Where(level => filter(level) && RecordOf(level) is null))
        {
            AddRecord(level).StarsNum = 1;
        }
    }

    private LevelState? RecordOf(AbstractLevel level) => UserState.PassedLevels.Find(record => record.Name == level.Name);

    private LevelState AddRecord(AbstractLevel level)
    {
        var record = new LevelState(level.Name);
        UserState.PassedLevels.Add(record);
        return record;
    }

    private void Grant(Reward reward, bool isForStar)
    {
        if (isForStar)
        {
            UserState.CurrentLevel?.Score = reward.Threshold;
        }

        if (reward is ItemReward { ItemId: var item })
        {
            if (isForStar && !UserState.ViewdItems.Contains(item))
            {
                UserState.ViewdItems.Add(item);
            }

            UserState.OwnedItems.Add(item);
        }
        else if (reward is SoftReward coins)
        {
            UserState.AddSoft(coins.SoftAmount);
        }

        reward.IsAcquired = true;
    }
}
