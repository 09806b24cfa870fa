namespace Tovin.UI;

/// <summary>The interface during play: it opens every panel and drives the game that is playing.</summary>
public sealed partial class GameplayInterface : Interface
{
    internal SettingsWindow _settingsWindow = null!;
    private bool _wasPauseOpenInBackground;

    /// <summary>The pictures of coin rewards, by their sprite index.</summary>
    public Sprite[] RewardSprites { get; internal set; } = [];

    /// <summary>The same pictures for rewards that are not lit.</summary>
    public Sprite[] RewardSpritesEmpty { get; internal set; } = [];

    [Dependency] public MovableObjectSpawner MovableObjectSpawner { get; private set; } = null!;

    [Dependency] public UserState UserState { get; private set; } = null!;

    public BaseGame? Game { get; set; }

    public ScreenManager ScreenManager { get; set; } = null!;

    private bool IsSongPlaying => Game is { IsPlaying: true } and not FreeGame;

    /// <summary>The name of a song's stage set.</summary>
    public string GetSceneForSong(SongId songId) => songId switch
    {
        SongId.II => "SCENE_GameClub",
        SongId.III => "SCENE_CandyLand",
        SongId.IV => "SCENE_Elmshore",
        SongId.V => "SCENE_Grimbo",
        _ => "SCENE_Attic",
    };

    /// <summary>Makes the level the current one and names its stage set.</summary>
    public string GetSceneForSong(AbstractLevel combiner)
    {
        UserState.CurrentLevel = combiner;
        UserState.Save();
        return GetSceneForSong(combiner.SongId);
    }

    public void GoToMap() => SceneController.SwitchScene(SceneNames.Map);

    public void SetGame(BaseGame? game) => Game = game;

    public void Pause() => Game?.Pause();

    public void Cooldown() => Game?.Cooldown();

    /// <summary>Resumes the game and closes the panel over it.</summary>
    public void Unpause()
    {
        if (Game is not null)
        {
            Game.Unpause();
            CloseCurrent();
        }
    }

    public void ReplayLevel()
    {
        if (Game is null)
        {
            return;
        }

        Unpause();

        // Through the stack, so that the back key and leaving the song find the game's panel.
        var panel = _pauseScreen.Node.Parent!.Children.FirstOrDefault(Game.Node.IsWithin);
        ScreenManager.OpenPanelDontCloseCurrent(panel?.Get<Animator>());
        Game.ReplayGame();
    }

    protected override void OnWake()
    {
        base.OnWake();
        ScreenManager = GetInChildren<ScreenManager>()!;
    }

    protected override void OnStart()
    {
        switch (UserState.TutorialState.TutorialStep)
        {
            case 0:
                StartRhytmgameTutorial();
                break;
            case 1:
                OpenPrepareScreen(closeCurrent: false, closeCurrentDelay: 1, currentAnimLast: false);
                break;
            default:
                OpenMapWindow(delay: 0, currentAnimLast: false);
                break;
        }

        _settingsWindow.Construct();
    }

    protected override void OnFrame()
    {
        // A minimised window runs on, so a song can begin after the app pause that the loading screen had us ignore.
        if (World.Current.IsInBackground && IsSongPlaying && !Game!.IsPaused && !UIController.IsShowLoadingScreen)
        {
            OnPauseApp(true);
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        Log.Info($"#@_OnApplicationPause {isPaused}");

        // The pause panel hides itself even when no song is playing, as in an outro, and must come back then too.
        var hasPausePanel = _wasPauseOpenInBackground || ScreenManager.HasOpenedWindows(_pauseScreen);
        if ((hasPausePanel || IsSongPlaying) && !UIController.IsShowLoadingScreen)
        {
            OnPauseApp(isPaused);
        }
    }

    private void OnPauseApp(bool pauseStatus)
    {
        _wasPauseOpenInBackground = pauseStatus && ScreenManager.HasOpenedWindows(_pauseScreen);
        if (!pauseStatus)
        {
            // A question asked over a tutorial hint would otherwise lie under the menu, where it can be stacked twice.
            if (ScreenManager.m_Open == _exitScreen)
            {
                CloseCurrent();
            }

            Time.Scale = 1;
            ShowPauseScreen();
            return;
        }

        // The top panel only: a pause panel left beneath it has switched itself off, and opens again on return.
        if (ScreenManager.HasOpenedWindows(_pauseScreen))
        {
            CloseCurrent();
        }

        Pause();
        Time.Scale = 0;
    }
}
