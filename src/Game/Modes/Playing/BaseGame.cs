using System.Collections;
using Kastelo.Program;
using R3;

namespace Tovin.Tunewick;

/// <summary>One play-through of a song on the stage: its sound groups, its music timer and its performers.</summary>
public class BaseGame : SceneObject
{
    public const string GameplayBus = "Gameplay";

    private protected const double Milliseconds = 1000;
    private const float LoadingSeconds = 0.8f;

    /// <summary>The current song's sound groups, whichever game loaded them.</summary>
    private static Node? _dynamicSoundGroupCreator;

    /// <summary>Loading then ends without starting the song.</summary>
    internal bool _isDebug = false;

    /// <summary>A node with the sound groups of each song.</summary>
    internal Template[] _soundGroupCreator = [];

    private protected readonly PausableTimer _musicTimer = new(1) { TimerName = "MusicTimer" };
    private protected readonly List<UserActionElementView> _elements = [];
    private protected Observer<bool>? _observer;
    private protected double _introDuration;

    /// <summary>How the names of the musician's sound groups end.</summary>
    private protected string _currentNpc = "";

    private IDisposable? _subscription;
    private Character[] _characters = [];
    private Npc? _npc;

    public BaseGame() => _musicTimer.Elapsed += MusicTimerOnElapsed;

    public event Action? PlayCallback;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; set; } = null!;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    [Dependency]
    public ResourcesLoader ResourcesLoader { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    /// <summary>Null until the game wakes, and it can be reset before that.</summary>
    [Dependency]
    public CameraController? CameraController { get; set; }

    public bool IsPaused { get; protected set; }

    /// <summary>A pause is ending: the count-down runs, or has only just finished.</summary>
    public bool IsTimerCooldown { get; protected set; }

    public bool IsPlaying { get; protected set; }

    public bool IsOutro { get; protected set; }

    public GameplayInterface? GameplayInterface => UiController.LastOpenedInterface as GameplayInterface;

    public Npc? Npc => _npc = _npc.OrNull() ?? World.Current.Scenes.Find<Npc>();

    /// <summary>The girls on the stage.</summary>
    public Character[] Characters =>
        _characters is [{ IsDestroyed: false }, ..]
            ? _characters
            : _characters = [.. World.Current.Scenes.FindAll<Character>().Where(found => found is not Tovin.Npc)];

    private protected static Mixer Mixer => World.Current.Mixer;

    public void SetCurrentNpc(NpcType npcType) => _currentNpc = npcType.ToString();

    public virtual void Play(SongId songId, string[] attachInstr) => LoadResource(songId, attachInstr);

    public virtual void Pause()
    {
        Mixer.Bus(GameplayBus).Pause();
        _musicTimer.Pause();
        _elements.ForEach(view => view.Pause());
    }

    /// <summary>The count-down that ends a pause has begun.</summary>
    public virtual void Cooldown() { }

    public virtual void Unpause()
    {
        _musicTimer.Unpause();
        Mixer.Bus(GameplayBus).Resume();
        _elements.ForEach(view => view.UnPause());
    }

    /// <summary>Starts the song that has been loaded.</summary>
    public virtual void Play()
    {
        if (!_isDebug)
        {
            UiController.HideLoadingScreen();
            PlayGame();
        }
    }

    public virtual void LoadResource(SongId songId, string[] attachInstr) => StartRoutine(Load(songId));

    public virtual void LoadResource(SongId songId, out Routine? handle) => handle = StartRoutine(Load(songId));

    public virtual void PlayGame()
    {
        IsPlaying = true;
        IsOutro = false;
        PlayCallback?.Invoke();
    }

    /// <returns>False when a song is still playing.</returns>
    public virtual bool ReplayGame()
    {
        if (IsPlaying)
        {
            return false;
        }

        PlayGame();
        UiController.HideLoadingScreen();
        return true;
    }

    public virtual void Stop()
    {
        if (IsPlaying)
        {
            _observer?.OnCompleted();
            Complete();
            Mixer.StopSounds();
        }
    }

    public virtual void Complete()
    {
        IsPlaying = false;
        _musicTimer.Dispose();
        _subscription?.Dispose();
        _observer = null;
    }

    /// <summary>Clears the stage and lets go of the song.</summary>
    public virtual void ResetGame()
    {
        IsPlaying = false;
        Npc?.Node.Destroy();
        _dynamicSoundGroupCreator?.Destroy();
        CameraController.OrNull()?.Prepare();
        foreach (var character in Characters)
        {
            character.ResetInstrument();
            character.ResetCloth();
        }
    }

    public void MusicTimerOnElapsed() => _observer?.OnNext(false);

    /// <summary>
    /// Listens to the timers: false is a tick of the music timer. Call it first, as a tick may be due at once.
    /// </summary>
    private protected void SubscribeToTicks(Action<bool> onTick, Action onCompleted)
    {
        _subscription?.Dispose();
        _subscription = Observable
            .Create<bool>(observer =>
            {
                _observer = observer;
                return Disposable.Empty;
            })
            .Subscribe(onTick, _ => onCompleted());
    }

    /// <summary>Has the whole band take a bow after so many seconds.</summary>
    private protected IEnumerator WaitPlayComplete(double startDelay)
    {
        yield return Wait.Seconds(startDelay);
        foreach (var character in Characters)
        {
            character.SetCompleted();
        }

        Npc?.SetCompleted();
    }

    /// <summary>Lets go of the previous song's sound groups and their samples before the next one comes in.</summary>
    private static void Clear() => _dynamicSoundGroupCreator?.DestroyNow();

    private IEnumerator Load(SongId songId)
    {
        yield return Wait.Seconds(LoadingSeconds);

        // A promo popup may have come up meanwhile, and the song must not begin behind it.
        while (PopupManager.IsShowing)
        {
            yield return null;
        }

        Clear();
        if (Enum.IsDefined(songId))
        {
            _dynamicSoundGroupCreator = _soundGroupCreator[(int)songId].Spawn();
            Play();
        }

        IsPaused = false;
    }
}
