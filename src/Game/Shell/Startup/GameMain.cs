/*
 * Boots the game from the start scene. On waking it clears away what an earlier start left, loads
 * the stored settings, works out whether this is the first run, and then builds the service
 * container. The order matters, because SetupContainer reads the settings that OnWake has put in
 * place. The root nodes of the scene are remembered so that a later GameMain can destroy them when
 * the start scene loads again.
 */
using Tovin.Permissions;
using Tovin.QualityManager;
using TovinSupport;

namespace Tovin;

/// <summary>The composition root. It wakes before everything else in the start scene.</summary>
public sealed class GameMain : Component
{
    /// <summary>
    /// The presence of this key marks an earlier run; the value stored under it is not looked at
    /// here.
    /// </summary>
    public const string FirstRunKey = "first_run";

    private SceneObjectBuilder? _container;
    private SettingsState _settingsState = null!;
    private Node[] _startSceneRoots = [];

    public GameMain() => Priority = -1000;

    /// <summary>
    /// Worked out afresh on each wake, so a second start in the same session gives false, the key
    /// having been stored by the first.
    /// </summary>
    public static bool FirstRun { get; private set; }

    public void SetupContainer()
    {
        _container = new SceneObjectBuilder();
        // The container registers itself as Container, so that it can be resolved like the other
        // services. SceneController and IStateSerializer are registered under the same scene
        // object name.
        _container
            .RegisterSceneObject<Camera>("Main Camera")
            .RegisterInstance<Container>(_container)
            .RegisterSingleton<UserState>()
            .RegisterSingleton<ICurrentTimeProvider, CurrentTimeProvider>()
            .RegisterSingleton<IItemsConfig, ItemsConfig>()
            .RegisterSceneObject<PermissionBridge>(nameof(PermissionBridge))
            .RegisterSceneObject<AndroidPermissionHelper>("GameMain")
            .RegisterSceneObject<UIController>("UIController")
            .RegisterSceneObject<BrasselConfig>("GameMain")
            .RegisterSceneObject<ParalaxValueController>("GameMain")
            .RegisterSceneObject<MusicController>("GameMain")
            .RegisterSceneObject<Notifications.Notifications>("NotificationManager")
            .RegisterSingleton<AudioSettings>()
            .RegisterSceneObject<MovableObjectSpawner>("MovableObjectSpawner")
            .RegisterSceneObject<CameraController>("CameraController")
            .RegisterSingleton<IQualityManager, SimpleQualityManager>()
            .RegisterSceneObject<SceneController>("SceneController")
            .RegisterSceneObject<SceneConfig>("SCENE_SETTINGS")
            .RegisterSceneObject<IStateSerializer>("SceneController");
        Log.Info("Using native touches");
        _container
            .RegisterSingleton<ResourcesLoader>()
            .RegisterSingleton<ZizoverConfig>()
            .RegisterType<SceneLevel>()
            .RegisterType<DailyLevel>()
            .RegisterType<CooldownTimer>()
            .RegisterInstance(TovinSupportMain.Instance);

        // Needs _settingsState, which is null until OnWake fills it, so this method must not run
        // earlier.
        _container.Resolve<Notifications.Notifications>().NotificationsOn = _settingsState.IsPush;
    }

    protected override void OnWake()
    {
        var world = World.Current;
        _startSceneRoots = [.. Node.Scene!.Roots];
        // Must come before SetupContainer, so that the old nodes are gone when the new container
        // registers scene objects by name.
        DestroyEarlierStart();

        var stored = SettingsState.Load();
        _settingsState = stored ?? new SettingsState();
        // With nothing stored, the language stays as the text service already has it.
        if (stored is not null)
        {
            world.Texts.SetLanguage(stored.Lang);
        }

        Log.Info($"SystemLanguage: {world.Texts.Language}");
        // Has to be read before the key is written on the next line, or it would be false on the
        // first run too.
        FirstRun = !world.Settings.HasKey(FirstRunKey);
        world.Settings.SetInt(FirstRunKey, 1);
        world.Settings.Save();
        SetupContainer();
    }

    protected override void OnStart() => Node.KeepAcrossScenes();

    // A sign-in loads the start scene again. Its survivors would go on with the old container and the old progress.
    private void DestroyEarlierStart()
    {
        var earlier = World.Current.Scenes.FindAll<GameMain>().Where(main => main != this);

        // Backwards, so that the interface goes while the services it takes leave of are still there.
        foreach (var root in earlier.SelectMany(main => main._startSceneRoots).Reverse())
        {
            // Destroyed at once rather than later, and a root that no longer exists is passed
            // over.
            root.OrNull()?.DestroyNow();
        }
    }
}
