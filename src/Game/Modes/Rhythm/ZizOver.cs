/*
 * Runs a song from PlayGame to the rewards. PlayGame readies the pools and the level, plays the
 * intro and starts the timers; OnTick then either sends the next element's notes or starts a
 * segment's stems. A note is a view borrowed from one of two pools, and it comes back through its
 * Done event whether it was played or reset. OnSongOver ends the song before it plays the outro,
 * and SoundFinished leads on to the exit. The place in the song is kept in _tapmapIndex and
 * _elementIndex, which PlayGame must set before the first tick.
 */
using System.Collections;
using System.Globalization;
using Kastelo.Program;
using R3;
using TrezzikGames.AdvertisementPlugin;

namespace Tovin.Tunewick;

/// <summary>
/// Plays one level of the rhythm game. After the intro three timers run it: one sends out the notes of each element,
/// ahead of the music by their time of travel, one starts the stems of each segment, and one ends the song.
/// </summary>
public class ZizOver : BaseGame
{
    private const float BowBeforeOutroEnds = 3;

    internal Label _scoreText = null!;
    internal Animator _scoreAnimator = null!;
    internal Emitter? _failParticle = null;
    internal UserActionElementView[] _userActionTemplates = [];

    /// <summary>Hidden when the outro ends, so it must not be this game's node or lie above it.</summary>
    internal Node _panel = null!;

    private readonly PausableTimer _timer = new(1) { TimerName = "ActionsTimer" };
    private readonly PausableTimer _stopper = new(1) { TimerName = "Stopper" };
    private readonly InterstitialBlocker _interstitialBlocker = new();
    private NotePool<TapUserActionElementView>? _tapPool;
    private NotePool<SlideUserActionElementView>? _slidePool;
    /// <summary>
    /// Is -1 until the first element is sent, and equals the number of maps once they are used up,
    /// which makes OnTick ignore further ticks.
    /// </summary>
    private int _tapmapIndex;
    private int _elementIndex;
    private Voice? _snd;

    public ZizOver()
    {
        _timer.Elapsed += TimerOnElapsed;
        _stopper.Elapsed += StopperOnElapsed;
    }

    /// <summary>The instrument whose stems the level being started measures its segments by.</summary>
    public static string SSoundInstr { get; set; } = "";

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    public AbstractLevel? CurrentLevel { get; private set; }

    /// <summary>What each of the four instrument slots holds.</summary>
    public SoundType[] Instruments { get; } = new SoundType[4];

    public RectNode ZoneA { get; internal set; } = null!;

    public RectNode ZoneB { get; internal set; } = null!;

    public RectNode ZoneC { get; internal set; } = null!;

    public RectNode ZoneD { get; internal set; } = null!;

    /// <summary>The notes in flight, oldest first.</summary>
    public IReadOnlyList<UserActionElementView> Notes => _elements;

    public override void Play(SongId songId, string[] attachInstr)
    {
        // SoundFinished hides the panel, so a new song has to show it again.
        _panel.Active = true;
        if (Enum.IsDefined(songId))
        {
            // Song ids count from 0 and musicians from 1, so id 2 gives NPC3; an undefined id
            // keeps the musician set before.
            _currentNpc = $"NPC{(int)songId + 1}";
        }

        base.Play(songId, [_currentNpc, .. attachInstr]);
    }

    public override void PlayGame()
    {
        SetupPools();
        _elementIndex = 0;
        _tapmapIndex = -1;
        if (PrepareLevel() is not { } level)
        {
            return;
        }

        foreach (var character in Characters)
        {
            character.SetPlay();
        }

        Npc?.SetPlay();
        base.PlayGame();
        IsTimerCooldown = false;
        Node.Active = true;

        // StartTimers reckons from the intro's length, so the intro is started first; without a
        // voice for it the length counts as 0.
        _introDuration = PlayBand($"{level.SongId}_INTRO")?.Clip.Length ?? 0;
        SubscribeToTicks(OnTick, OnSongOver);
        StartTimers(level);
        HoldAdsBack(true);
    }

    public override void Pause()
    {
        // Also when already paused: minimising calls off a count-down, and the back key must work again.
        IsTimerCooldown = false;
        if (IsPaused)
        {
            return;
        }

        IsPaused = true;
        Log.Info("#@_Pause");
        _timer.Pause();
        _stopper.Pause();
        base.Pause();
    }

    /// <summary>
    /// The flag is cleared by PlayGame, by Pause, or 0.3 seconds after an Unpause that finds the
    /// node active.
    /// </summary>
    public override void Cooldown() => IsTimerCooldown = true;

    public override void Unpause()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        if (Node.IsActiveInWorld)
        {
            StartRoutine(DelayCooldown());
        }

        Log.Info("#@_Unpause");
        _timer.Unpause();
        _stopper.Unpause();
        base.Unpause();
    }

    public override bool ReplayGame()
    {
        _panel.Active = true;
        ResetNotes();
        return base.ReplayGame();
    }

    public override void Stop()
    {
        CurrentLevel?.ScoreChanged -= CurrentLevelOnScoreChanged;
        base.Stop();
    }

    public override void Complete()
    {
        if (IsPlaying)
        {
            EndSong();
            CurrentLevel?.Clear();
        }
    }

    public override void ResetGame()
    {
        CameraController.OrNull()?.Reset();
        base.ResetGame();
        EndSong();
    }

    /// <summary>Goes on after the outro.</summary>
    public virtual void ExitZizover() => StartRoutine(DelayExitZizOver());

    /// <summary>Sends the action's note on its way.</summary>
    public virtual void ActionOnExecutionStarted(UserAction userAction)
    {
        if (userAction is EmptyAction)
        {
            return;
        }

        UserActionElementView view = userAction is SlideUserAction ? _slidePool!.Take() : _tapPool!.Take();
        var zone = GetTapZoneForUserAction(userAction);
        // AddChild comes before Init, which finds the zone's stars through the view's parent. It
        // also hooks the zone's Done handler ahead of Instance_Done, so the zone lets go of the
        // view before the pool gets it.
        zone.AddChild(view);
        view.Init(userAction, zone.PathPoints, zone.FailPathPoints, zone.Lane, (int)CurrentLevel!.SongId);
        _elements.Add(view);
        view.Done += Instance_Done;
    }

    /// <summary>
    /// Zones.A has no case of its own: it lands on ZoneA together with any other value not listed.
    /// </summary>
    public TapZone GetTapZoneForUserAction(UserAction userAction) => (userAction.Zone switch
    {
        Zones.B => ZoneB,
        Zones.C => ZoneC,
        Zones.D => ZoneD,
        _ => ZoneA,
    }).Get<TapZone>()!;

    protected override void OnDisable()
    {
        CameraController.OrNull()?.Reset();
        CameraController.OrNull()?.Prepare();
        StopNotes();
        _snd?.Finished -= SoundFinished;
        // A song that goes with its scene never ends, and would hold the ads back for good.
        HoldAdsBack(false);
    }

    private void SetupPools()
    {
        // Built for the first song and kept for later ones; First throws if the templates hold no
        // view of the type.
        _tapPool ??= new(_userActionTemplates.OfType<TapUserActionElementView>().First(), this);
        _slidePool ??= new(_userActionTemplates.OfType<SlideUserActionElementView>().First(), this);
    }

    private AbstractLevel? PrepareLevel()
    {
        var name = UserState.CurrentLevel?.Name;
        // Unhooked before the search, since replaying the same level would otherwise hook the
        // handler twice and trigger the score animation twice per change.
        CurrentLevel?.ScoreChanged -= CurrentLevelOnScoreChanged;
        CurrentLevel = ZizoverConfig.Combiners.Find(level => level.Name == name);
        if (CurrentLevel is not null)
        {
            CurrentLevel.ScoreChanged += CurrentLevelOnScoreChanged;
            CurrentLevel.Score = 0;
            ShowScore(0);
            // Set before Init, because the level measures its segments by this instrument: the
            // first occupied slot, or Bass when all four are empty.
            SSoundInstr = Instruments.FirstOrDefault(held => held != SoundType.None, SoundType.Bass).ToString();
            CurrentLevel.Init();
        }

        // Covers both a level that was not found and one without maps, so StartTimers can rely on
        // TapMaps[0].
        if (CurrentLevel is { TapMaps.Count: > 0 })
        {
            return CurrentLevel;
        }

        Log.Error($"Can not find config for song {name}");
        return null;
    }

    /// <summary>The first map's timing rules the whole level.</summary>
    private void StartTimers(AbstractLevel level)
    {
        var first = level.TapMaps[0];
        _timer.Interval = first.PartLength * Milliseconds;
        // With an intro of 8 seconds and a StartDelay of 2, the first notes leave at 6 and reach
        // the centre at 8, as the music begins. An intro shorter than the delay gives 0, not a
        // negative time.
        _timer.Start(Math.Max(0, _introDuration - level.StartDelay) * Milliseconds);
        _musicTimer.Interval = first.ClipLength * Milliseconds;
        _musicTimer.Start(_introDuration * Milliseconds);

        // The length of the mixer's group goes before the configured ClipLength. An intro of 8
        // seconds and ten maps of 4 seconds put the end at 48.
        var segment = Mixer.Group($"{first.SoundId}_{_currentNpc}")?.Length ?? first.ClipLength;
        _stopper.Interval = (_introDuration + segment * level.TapMaps.Count) * Milliseconds;
        _stopper.Start(_stopper.Interval);
    }

    /// <summary>Starts a section on every instrument; gives the musician's voice.</summary>
    private Voice? PlayBand(string section)
    {
        foreach (var instrument in Instruments)
        {
            if (instrument != SoundType.None)
            {
                Mixer.Play($"{section}_{instrument}");
            }
        }

        return Mixer.Play($"{section}_{_currentNpc}");
    }

    private void OnTick(bool isActionNext)
    {
        var maps = CurrentLevel!.TapMaps;
        if (!_timer.Enabled || _tapmapIndex >= maps.Count)
        {
            return;
        }

        if (isActionNext)
        {
            SendNextElement(maps);
        }
        else if (_tapmapIndex >= 0)
        {
            // Only the note ticks move the index on, and they run ahead of the music by
            // StartDelay, so it already names the segment that is due.
            PlayBand(maps[_tapmapIndex].SoundId);
        }
    }

    private void SendNextElement(List<TapMap> maps)
    {
        // The increment is skipped on the first call, which therefore sends map 0, element 0. With
        // four elements in map 0, the fifth call raises the index to 4 and so moves on to map 1,
        // element 0.
        if (_tapmapIndex < 0 || ++_elementIndex >= maps[_tapmapIndex].Elements.Count)
        {
            _elementIndex = 0;
            _tapmapIndex++;
        }

        if (_tapmapIndex < maps.Count)
        {
            foreach (var action in maps[_tapmapIndex].Elements[_elementIndex].Actions)
            {
                ActionOnExecutionStarted(action);
            }
        }
    }

    private void Instance_Done(UserActionElementView view)
    {
        // A tap view raises Done at the press and again when its slide ends in Reset. Unhooking
        // here keeps the second one from returning the view to the pool twice.
        view.Done -= Instance_Done;
        _elements.Remove(view);
        if (view is TapUserActionElementView tap)
        {
            _tapPool!.Return(tap);
        }
        else
        {
            _slidePool!.Return((SlideUserActionElementView)view);
        }
    }

    private void CurrentLevelOnScoreChanged(int deltaScore)
    {
        // Expects to be called before the level has taken in the change: a Score of 120 and a
        // delta of -20 show 100.
        ShowScore(CurrentLevel!.Score + deltaScore);
        _scoreAnimator.SetTrigger(deltaScore > 0 ? "True" : "False");
        if (deltaScore < 0)
        {
            _failParticle?.Play();
        }
    }

    private void ShowScore(int score) => _scoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    private void TimerOnElapsed() => _observer?.OnNext(true);

    private void StopperOnElapsed()
    {
        Log.Info("stopper elapsed");
        _stopper.Dispose();
        _observer?.OnCompleted();
    }

    private void OnSongOver()
    {
        // Ending the song stops the gameplay bus and resets the notes, so it has to come before
        // the outro starts.
        Complete();
        PlayOutro();
    }

    private void EndSong()
    {
        // Calls the base version, since this class's own Complete calls EndSong. ResetGame also
        // comes here, without checking IsPlaying.
        base.Complete();
        Mixer.Bus(GameplayBus).Stop();
        StopNotes();
        HoldAdsBack(false);
    }

    private void StopNotes()
    {
        // The next PlayGame starts these same two timers again, so Dispose must leave them fit for
        // another Start.
        _timer.Dispose();
        _stopper.Dispose();
        ResetNotes();
    }

    private void ResetNotes()
    {
        // Loops over a copy, because Reset raises Done and Instance_Done then removes the view
        // from _elements.
        foreach (var view in _elements.ToArray())
        {
            view.Reset();
        }
    }

    private void HoldAdsBack(bool isHeld)
    {
        // Both EndSong and OnDisable release the ads, so a call that changes nothing must not
        // switch the popups again.
        if (isHeld == _interstitialBlocker.InterstitialDisplayBlocked)
        {
            return;
        }

        _interstitialBlocker.InterstitialDisplayBlocked = isHeld;
        if (isHeld)
        {
            // For every song, since the ads forget their blockers each time one is shown.
            AdvertisementController.Instance?.AddInterstitialBlocker(_interstitialBlocker);
        }

        if (PopupManager.Instance is not null)
        {
            PopupManager.SetPause(isHeld);
            Log.Warning(isHeld ? "Game started, popap switch OFF" : "Game completed, popap switch ON");
        }
    }

    private void PlayOutro()
    {
        CameraController?.Reset();
        CameraController?.Complete();
        IsOutro = true;
        _snd = PlayBand($"{CurrentLevel!.SongId}_OUTRO");
        // With no voice there is no Finished event to wait for, so the song is wrapped up at once.
        if (_snd is null)
        {
            SoundFinished();
            return;
        }

        _snd.Finished += SoundFinished;
        // An outro of 12 seconds passes 9 to the wait.
        UiController.StartRoutine(WaitPlayComplete(_snd.Clip.Length - BowBeforeOutroEnds));
    }

    private void SoundFinished()
    {
        _snd?.Finished -= SoundFinished;
        // The index counts from 0, so this holds only once the notes have gone beyond the first
        // map; before that no exit follows and the panel stays.
        if (_tapmapIndex > 0)
        {
            ExitZizover();
            _panel.Active = false;
        }
    }

    private IEnumerator DelayExitZizOver()
    {
        yield return Wait.Seconds(0.5);
        GameplayInterface?.ShowRewards();
    }

    private IEnumerator DelayCooldown()
    {
        yield return Wait.Seconds(0.3);
        IsTimerCooldown = false;
    }
}
