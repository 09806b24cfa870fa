using System.Collections;

namespace Tovin;

/// <summary>Switches scenes behind the loading fader and opens the gameplay interface once one has loaded.</summary>
public sealed class SceneController : SceneObject
{
    private const int FramesToSettle = 10;

    private readonly List<string> _gameplayScenes = [SceneNames.Start, SceneNames.Game];
    private string? _currentScene;
    private bool _levelLoading;
    private int _levelLoadingRelax;

    public event Action? SceneChanging;

    [Dependency] public UIController UIController { get; private set; } = null!;

    [Dependency] public IStateSerializer StateSerializer { get; private set; } = null!;

    public string? CurrentScene => _currentScene;

    private bool IsGameplayScene => _currentScene is not null && _gameplayScenes.Contains(_currentScene);

    public void SwitchScene(string scene)
    {
        SceneChanging?.Invoke();
        if (_currentScene == scene)
        {
            return;
        }

        if (IsGameplayScene)
        {
            StateSerializer.Save(_currentScene);
        }

        UIController.ShowFader(withBear: true).OnComplete(() =>
        {
            UIController.CloseLastInterface();
            LoadLevel(scene);
        });
    }

    public void Reset()
    {
        _currentScene = null;
        SceneChanging = null;
        _levelLoadingRelax = 0;
        _levelLoading = false;
    }

    /// <summary>Saves a gameplay scene, unless it is still loading or settling.</summary>
    public void TrySaveState()
    {
        if (!_levelLoading && _levelLoadingRelax == 0 && IsGameplayScene)
        {
            StateSerializer.Save(_currentScene);
        }
    }

    public void SaveScene()
    {
        Log.Info("SaveScene");
        StateSerializer.Save(_currentScene);
    }

    public void ResetAllScenes() => StateSerializer.Reset();

    public bool HasInternetConnection() => World.Current.Host.Reachability.IsReachable;

    public void LoadLevel(string levelToLoad)
    {
        _levelLoadingRelax = FramesToSettle;
        _levelLoading = true;
        World.Current.Scenes.Loaded += SceneLoaded;
        _currentScene = levelToLoad;
        World.Current.Scenes.Load(levelToLoad);
        OnLevelLoaded();
    }

    /// <summary>Loads a scene with no fader, and opens no interface over it.</summary>
    public IEnumerator LoadLevelCoroutine(string levelToLoad)
    {
        _currentScene = levelToLoad;
        var load = World.Current.Scenes.Load(levelToLoad);
        yield return Wait.Until(() => load.IsDone);
        OnLevelLoaded();
    }

    /// <summary>Counts as loaded at once, so that the frames to settle run from the request.</summary>
    public void OnLevelLoaded()
    {
        _levelLoading = false;
        if (IsGameplayScene)
        {
            World.Current.Settings.SetInt("SceneEnterData", (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds());
        }
    }

    /// <summary>The first scene to load after a request brings the gameplay interface, whichever scene it is.</summary>
    public void SceneLoaded(Scene scene, LoadMode mode)
    {
        World.Current.Scenes.Loaded -= SceneLoaded;
        if (IsGameplayScene)
        {
            UIController.OpenInterface("UICanvas", withFader: false, callback: null);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.KeepAcrossScenes();
        StateSerializer.Init(_gameplayScenes);
    }

    protected override void OnFrame()
    {
        if (!_levelLoading && _levelLoadingRelax > 0)
        {
            _levelLoadingRelax--;
        }
    }

    protected override void OnAppQuit() => TrySaveState();

    protected override void OnDestroy() => World.Current.Scenes.Loaded -= SceneLoaded;
}
