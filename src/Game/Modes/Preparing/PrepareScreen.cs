/*
 * Leads the player through a level's dialogs by one index, _step, and then hands the chosen band
 * to the game. OnEnable resets the flags, the slots and the step. A press of next or back works
 * out a new step and gives it to GoToDialog, which shows or hides an item choice and then speaks
 * the line. Once the step runs past the last dialog, Play starts the coroutine that saves the
 * slots, fills the empty ones and starts the song. _isPlayStarted and _isLeaving close the button
 * handlers as soon as either way out has begun.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>Before a level: the story's dialogs, three of which ask for an item, and then the start of the song.</summary>
public partial class PrepareScreen : BasePrepareScreen
{
    private const string PlayParameter = "Play";
    private const float OpeningSeconds = 1;
    private const float LoadingSeconds = 1;
    private const float VoiceFadeSeconds = 0.4f;

    /// <summary>The step stored with an arrangement.</summary>
    private const int _saveStep = 0;

    internal Animator _rhythmgameScreenAnimator = null!;
    internal Label _dialogText = null!;
    internal Image _characterIcon = null!;

    /// <summary>By <see cref="Characters"/>.</summary>
    internal Sprite[] _characterSprites = [];
    internal Button _backButton = null!;
    internal Button _nextButton = null!;
    internal Button _mapButton = null!;

    /// <summary>The index of the dialog that shows.</summary>
    private int _step;

    /// <summary>Null for a daily level.</summary>
    private SceneLevel? _sceneLevel;
    private bool _isPlayStarted;
    private bool _isLeaving;
    private Voice? _groupVariation;

    public bool IsBackButtonEnabled => _backButton.IsRunning;

    private TutorialState Tutorial => UserState.TutorialState;

    /// <summary>
    /// Empty while _sceneLevel is null, so an entry may be read by index only once the level is
    /// known to be a SceneLevel.
    /// </summary>
    private int[] CustomizationDialogs => _sceneLevel?.ShowCustomizationBlockIndexArray ?? [];

    public void SetDialog(ScenarioDialog dialog)
    {
        Beckon(false);
        _dialogText.Text = World.Current.Texts.Get(dialog.LocalizationKey);
        // A character without a picture in the array gets a null sprite instead of an exception.
        _characterIcon.Sprite = _characterSprites.ElementAtOrDefault((int)dialog.Character);

        var mixer = World.Current.Mixer;
        // Must come before the buses stop: a Finished raised by the stop would make the next
        // button beckon while the new line is only starting.
        StopListening();
        mixer.Bus(TutorialDialog.TutorialBus).Stop();
        mixer.Bus(TutorialDialog.VoiceBus).Stop();
        // OnDisable leaves this bus fading to 0, so without the reset the next line would be
        // silent.
        mixer.Bus(TutorialDialog.VoiceBus).Volume.Value = 1;
        _groupVariation = mixer.Play(TutorialDialog.VoiceOf(dialog.LocalizationKey));
        _groupVariation?.Finished += ActingVariationOnSoundFinished;
    }

    public void NextButtonClicked()
    {
        if (_isPlayStarted || _isLeaving)
        {
            return;
        }

        StopListening();
        if (_sceneLevel is not { } level)
        {
            Play();
            return;
        }

        GoToDialog(StepAfter(level));
        // With five dialogs, step 4 leads to 5, for which GoToDialog finds no line, and the song
        // starts. A double step can overshoot the count by one, hence >= and not ==.
        if (_step >= level.Dialogs.Count)
        {
            Play();
        }

        _backButton.Node.Active = Tutorial.TutorialStep >= 3 && _step >= CustomizationDialogs[0];
    }

    /// <summary>Returns to the last choice, or from the first choice to the beginning.</summary>
    public void BackButtonClicked()
    {
        // The pattern matches exactly three choices; with any other number, as on a level that has
        // none, the button does nothing.
        if (_isPlayStarted || _isLeaving || CustomizationDialogs is not [var first, _, var last])
        {
            return;
        }

        if (_step == first)
        {
            _backButton.Node.Active = false;
            GoToDialog(0);
        }
        else if (_step > last)
        {
            GoToDialog(Math.Max(0, last));
        }
        else
        {
            // With choices at 2, 4 and 6, step 5 goes back to 4, the line before it, while step 4,
            // itself a choice, goes back to 2. Math.Max covers steps 0 and 1, where the
            // subtraction could fall below zero.
            GoToDialog(Math.Max(0, CustomizationDialogs.Contains(_step - 1) ? _step - 1 : _step - 2));
        }
    }

    public void Play()
    {
        // Set before the coroutine's wait, so that presses during the loading second can neither
        // start the song twice nor leave for the map.
        _isPlayStarted = true;
        UiController.ShowLoadingScreen();
        StartRoutine(LoadZizOver());
    }

    public void GoToMap()
    {
        if (!_isPlayStarted && !_isLeaving)
        {
            _isLeaving = true;
            StartRoutine(DelayGoToMap());
        }
    }

    /// <summary>Hands each empty-handed girl an owned instrument that nobody plays, and tells the game the band.</summary>
    public void RandomInstrument()
    {
        // Instruments already in a slot are taken out first, so no girl is handed one that another
        // holds.
        var pool = UserState.AvailableItems.Where(item => item.Type == ItemType.Instr).Except(HeldBy(instrSlots)).ToList();
        foreach (var (index, slot) in instrSlots.Index())
        {
            // A slot keeps the item it has. If the pool has run out, an empty slot stays empty and
            // is entered in the game as SoundType.None.
            if (slot.AttachedMovableObject is null && pool.Count > 0)
            {
                Put(TakeRandom(pool).ItemId, slot);
                slot.PlayAmination();
            }

            (GameplayInterface?.Game as ZizOver)?.Instruments[index] = slot.AttachedInstrument?.SoundType ?? SoundType.None;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _itemsBlockNormalPosition = _itemsBlock.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        var level = UserState.CurrentLevel!;
        var hub = GameplayInterface!;
        (_isPlayStarted, _isLeaving) = (false, false);
        _mapButton.Node.Active = Tutorial.TutorialStep > 2;
        StartRoutine(EnableInteractions());

        ClearSlots();
        Put(hub.GetSceneForSong(level), sceneSlot);
        CameraController.FocusDefault();
        CameraController.SetBool("ZizOver", true);
        base.OnEnable();
        hub.SetGame(_rhythmgameScreenAnimator.GetInChildren<BaseGame>(includeInactive: true)!);

        // The step and the level must both be set before ShowDialog, which reads the step, and
        // before any press, whose path depends on the level.
        _step = 0;
        _sceneLevel = level as SceneLevel;
        ResetCustomization();
        LoadSlots();
        ShowDialog();
        Put(MusicianOf(level.SongId), FindSlot(CustomizationSlotIds.Npc));
        _backButton.Node.Active = Tutorial.TutorialStep >= 2 && _step != 0;
        _nextButton.Node.Active = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The level belongs to UserState and outlives this screen, so its requirements must not
        // stay marked as being customized.
        _sceneLevel?.Requirements.ForEach(requirement => requirement.IsCustomizing = false);
        StopListening();
        var voices = World.Current.Mixer.Bus(TutorialDialog.VoiceBus).Volume;
        // Raised to full first, so that the line being spoken fades out over the whole
        // VoiceFadeSeconds.
        voices.Value = 1;
        voices.FadeTo(0, VoiceFadeSeconds);
        Beckon(false);
    }

    /// <summary>
    /// A song without an arm of its own gets NPC_Dragonet, and so does a newly added SongId until
    /// it is given one.
    /// </summary>
    private static string MusicianOf(SongId song) => song switch
    {
        SongId.II => "NPC_Dorvik",
        SongId.III => "NPC_RussianStoven",
        SongId.IV => "NPC_Cat",
        SongId.V => "NPC_Harlequins",
        _ => "NPC_Dragonet",
    };

    /// <summary>
    /// OfType drops the nulls of empty slots, so the result can be shorter than the slots and its
    /// positions do not match theirs.
    /// </summary>
    private static IEnumerable<ItemInfo> HeldBy(IEnumerable<SpawnSlot> holders) =>
        holders.Select(slot => slot.AttachedMovableObject?.ItemInfo).OfType<ItemInfo>();

    /// <summary>Whoever has passed the tutorial hears only every second line of its levels.</summary>
    private int StepAfter(SceneLevel level)
    {
        // The choices of level 2 lie on the odd lines.
        var skips = Tutorial.IsPassed && level.IsTutorialLevel && !(level.Number == 2 && _step == 0);
        // For a player past the tutorial, level 2 runs 0, 1, 3, 5 and another tutorial level 0, 2,
        // 4. Without the exception at step 0, level 2 would stay on even lines and miss its
        // choices.
        return _step + (skips ? 2 : 1);
    }

    private void GoToDialog(int step)
    {
        _step = step;
        // IndexOf gives -1 for a line without a choice, so CanBeChosen has to answer for -1 too.
        // With choices at 1, 3 and 5, step 3 gives index 1.
        if (Array.IndexOf(CustomizationDialogs, step) is var index && CanBeChosen(index))
        {
            ShowCustomizationStep(index);
            RecoverySelectedItemCustomization();
        }
        else
        {
            HideCustomization();
        }

        ShowDialog();
    }

    /// <summary>
    /// A step past the end changes nothing, so the last line stays on show while the song loads.
    /// </summary>
    private void ShowDialog()
    {
        if (UserState.CurrentLevel?.Dialogs.ElementAtOrDefault(_step) is { } dialog)
        {
            SetDialog(dialog);
        }
    }

    private void ActingVariationOnSoundFinished()
    {
        StopListening();
        Beckon(true);
    }

    /// <summary>
    /// May be called at any time: without a voice, or with the handler already removed, it does
    /// nothing.
    /// </summary>
    private void StopListening() => _groupVariation?.Finished -= ActingVariationOnSoundFinished;

    private void Beckon(bool isOn) => _nextButton.Get<Animator>()?.SetBool(PlayParameter, isOn);

    private IEnumerator EnableInteractions()
    {
        _nextButton.Interactable = _backButton.Interactable = false;
        yield return Wait.Seconds(OpeningSeconds);
        _nextButton.Interactable = _backButton.Interactable = true;
    }

    private IEnumerator LoadZizOver()
    {
        yield return Wait.Seconds(LoadingSeconds);
        ScreenManager?.OpenPanel(_rhythmgameScreenAnimator);
        // StoryResult.Settle compares this index with the tutorial step to decide whether the
        // tutorial moves on, so it has to be set before the song is played.
        UserState.LastPlayeLevelIndex = UserState.CurrentLevelIndex;
        UserState.TapSaveSlots(CharacterSlots, slots, _saveStep);
        UserState.Save();

        // After saving, so that only the player's own choices come back next time.
        RandomInstrument();
        // Read after RandomInstrument, so the list holds the instruments dealt at random as well
        // as the chosen ones.
        GameplayInterface?.Game?.Play(UserState.CurrentLevel!.SongId, [.. HeldBy(instrSlots).Select(item => item.ItemId)]);
        CameraController.FocusDefault();
        SetTypeScreen(true);
    }

    private IEnumerator DelayGoToMap()
    {
        UiController.ShowLoadingScreen();
        yield return Wait.Seconds(LoadingSeconds);
        GameplayInterface?.OpenMapWindow(0, false);
        // Hidden only once the map is open, so the change of windows stays covered.
        UiController.HideLoadingScreen();
    }
}
