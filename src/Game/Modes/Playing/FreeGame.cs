/*
 * Runs the free-play band as five entries, one per girl by slot id and a last one for the
 * musician, which share one segment at a time. PlayGame picks the first segment and sets a timer
 * to the length of its bass stem; at each tick PlayNextSegment swaps the voices for those of
 * another segment. Between ticks PlaySound and StopSound change single entries, and SyncSounds
 * then pulls the voices to one position. LoadResource has to come before PlayGame, since stem
 * names start with the song id.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>
/// Free play: every instrument loops its stem, and the whole band jumps to another segment at each turn.
/// </summary>
public class FreeGame : BaseGame
{
    /// <summary>
    /// Doubles as the index of the musician's entry: girls take 0 to 3, the musician 4.
    /// </summary>
    private const int Girls = 4;
    /// <summary>
    /// Random numbers below this are cast to SoundId, so its values 0 to 3 have to be the segments.
    /// </summary>
    private const int SegmentCount = 4;
    private const float SyncDelay = 0.2f;

    internal GirlsPanel _girlsPanel = null!;

    /// <summary>What plays for each girl and, last, for the musician.</summary>
    private readonly DataAudioSource[] _audioSources = new DataAudioSource[Girls + 1];

    private InstrumentSlotDropDetector[] _instrumentSlots = [];
    private SongId _currentSongId;
    private SoundId _currentSoundId;

    public GirlsPanel GirlsPanel => _girlsPanel;

    /// <summary>
    /// Worked out at each use, so a change of _currentSoundId redirects later lookups. PlayStem
    /// adds the player, which gives names of the form song_segment_player.
    /// </summary>
    private string Segment => CombineSongName(_currentSongId.ToString(), _currentSoundId.ToString());

    /// <summary>Where the band has got to.</summary>
    private double BandTime => _audioSources.Max(entry => entry.AudioTime);

    public static string CombineSongName(string a, string b) => $"{a}_{b}";

    public override void LoadResource(SongId songId, out Routine? handle)
    {
        _currentSongId = songId;
        base.LoadResource(songId, out handle);
    }

    public override void PlayGame()
    {
        base.PlayGame();
        // PlayNextSegment pairs the slot at position i with entry i, while PlaySoundOnLoadScene
        // picks the entry by slot id; sorting by id keeps the two in step.
        _instrumentSlots =
        [
            .. World.Current.Scenes.FindAll<InstrumentSlotDropDetector>()
                .OrderBy(slot => slot.CharSlot?.CustomizationSlotId),
        ];
        Node.Active = true;
        _currentSoundId = (SoundId)World.Current.Random.Next(0, SegmentCount);
        // Without a bass stem for the first segment no ticks are set up, and the band stays on
        // that segment.
        if (Mixer.Group(CombineSongName(Segment, nameof(SoundType.Bass))) is { } bass)
        {
            SubscribeToTicks(_ => PlayNextSegment(), Complete);
            // Set before Start, so that the first schedule already uses this period.
            _musicTimer.Interval = bass.Length * Milliseconds;
            _musicTimer.Start(_introDuration * Milliseconds);
        }
    }

    public override void ResetGame()
    {
        base.ResetGame();
        CameraController?.SetBool("ZizOver", false);
        // Clearing the array only drops the references, so the voices have to be silenced first.
        Mixer.StopSounds();

        // Other girls will stand in these slots next time, and must not be stopped in their predecessors' names.
        Array.Clear(_audioSources);
        Complete();
    }

    public void PlaySound(string soundType, CustomizationSlot slot, string instrName)
    {
        // Has to run first, or it would stop the new stem. An item moved to a silent place is
        // found by name and stopped where it played before.
        StopSound((int)slot.CustomizationSlotId, instrName);
        PlaySoundOnLoadScene(soundType, slot, instrName);
    }

    /// <summary>Lets a stem join at the point that the band has reached.</summary>
    public void PlaySoundOnLoadScene(string soundType, CustomizationSlot slot, string instrName)
    {
        Log.Info($"#@_PlaySound sound is : {CombineSongName(Segment, soundType)}");
        if (PlayStem(soundType) is not { } voice)
        {
            return;
        }

        // The new voice is not in the array yet, so the position comes from the voices already
        // there, or is 0 when none is active.
        voice.Position = BandTime;
        ref var entry = ref _audioSources[(int)slot.CustomizationSlotId];
        entry.StopAudio();
        entry.SetData(voice, slot, instrName);
        StartRoutine(SyncSounds());
    }

    /// <summary>Stops what plays for a place or, when that is silent, wherever the named item plays.</summary>
    public void StopSound(int index, string instrName)
    {
        if (_audioSources[index].StopAudio())
        {
            _audioSources[index].ResetData();
            return;
        }

        // By reference, since the entries are structs and a copy would leave the array unchanged.
        foreach (ref var entry in _audioSources.AsSpan())
        {
            if (entry.IsInstrName(instrName) && entry.StopAudio())
            {
                entry.ResetData();
            }
        }
    }

    public void ResetTimeSound() => MoveBandTo(0);

    /// <summary>
    /// Evens out small differences after a short wait: with voices at 3.10 and 3.05 s, BandTime is
    /// read once as 3.10 and both go there.
    /// </summary>
    public IEnumerator SyncSounds()
    {
        yield return Wait.Seconds(SyncDelay);
        MoveBandTo(BandTime);
    }

    public void SceneCamera() => CameraController?.Camera();

    public void ChangeCamera(bool isRight)
    {
        CameraController?.Reset();
        CameraController?.SetTrigger(isRight ? "Right" : "Left");
    }

    public void ResetSceneCamera() => CameraController?.Reset();

    /// <summary>Ends free play for the day, for a build that limits it.</summary>
    public void OnTimeLimitReached()
    {
        GameplayInterface?.Pause();
        Pause();
        // Only the voices go: without ResetData, the entries keep their slot and item name and the
        // characters keep their instruments.
        foreach (ref var entry in _audioSources.AsSpan())
        {
            entry.StopAudio();
        }

        CameraController?.Reset();
        CameraController?.Prepare();
        UserState.StartFreemodeCooldown();
    }

    protected override void OnDisable() => _musicTimer.Dispose();

    private void MoveBandTo(double seconds)
    {
        foreach (ref var entry in _audioSources.AsSpan())
        {
            entry.AudioTime = seconds;
        }
    }

    private void PlayNextSegment()
    {
        // Adding 1 to 3 and wrapping cannot land on the current segment: from 3, a draw of 2 gives
        // 5 % 4 = 1.
        _currentSoundId = (SoundId)(((int)_currentSoundId + World.Current.Random.Next(1, SegmentCount)) % SegmentCount);
        Log.Info($"#@_sound is : {Segment}");
        for (var i = 0; i < Girls; i++)
        {
            _audioSources[i].StopAudio();
            var item = _instrumentSlots.ElementAtOrDefault(i)?.AttachedMovableObject.OrNull();
            if (item is InstrumentMovableObject { SoundType: not (SoundType.None or SoundType.VOC_REC) } instrument)
            {
                // Replaces the voice alone, so the slot and item name survive the turn and
                // StopSound can still find the item by name.
                _audioSources[i].SetAudioData(PlayStem(instrument.SoundType.ToString()));
            }
        }

        if (Npc is not null)
        {
            _audioSources[Girls].StopAudio();
            _audioSources[Girls].SetAudioData(PlayStem(_currentNpc));
        }
    }

    /// <summary>
    /// Gives null and logs an error when the segment has no stem for this player; at a turn that
    /// place then stays silent.
    /// </summary>
    private Voice? PlayStem(string player)
    {
        var group = CombineSongName(Segment, player);
        if (Mixer.HasGroup(group))
        {
            return Mixer.Play(group);
        }

        Log.Error($"AudioSource is NULL: {group}");
        return null;
    }

    private struct DataAudioSource
    {
        private Voice? _audioSource;
        private CustomizationSlot? _slot;
        private string? _instrName;

        public readonly bool HasAudioClip => _audioSource is not null;

        /// <summary>
        /// A voice that has been stopped from outside counts as 0, so that it does not set the band's place.
        /// </summary>
        public readonly double AudioTime
        {
            get => _audioSource is { IsActive: true } ? _audioSource.Position : 0;
            set => _audioSource?.Position = value;
        }

        public void SetData(Voice audioSource, CustomizationSlot slot, string instrName) =>
            (_audioSource, _slot, _instrName) = (audioSource, slot, instrName);

        public void SetAudioData(Voice? audioSource) => _audioSource = audioSource;

        /// <summary>
        /// True if a voice was held, even one that had already ended. StopSound relies on this to
        /// tell a filled place from a silent one.
        /// </summary>
        public bool StopAudio()
        {
            var hadSource = HasAudioClip;
            _audioSource?.Stop();
            _audioSource = null;
            return hadSource;
        }

        /// <summary>
        /// Takes the instrument from a character that still exists, then blanks the whole entry,
        /// name included.
        /// </summary>
        public void ResetData()
        {
            if (_slot.OrNull() is CharacterSlot { Character: { IsDestroyed: false } character })
            {
                character.ResetInstrument();
                character.ReleaseSlots();
            }

            this = default;
        }

        /// <summary>
        /// Blank names match nothing, so entries without an item are passed over.
        /// </summary>
        public readonly bool IsInstrName(string name) => !string.IsNullOrEmpty(_instrName) && _instrName == name;
    }
}
