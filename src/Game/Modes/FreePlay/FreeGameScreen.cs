/*
 * Runs a visit to free play from enabling to disabling. Enabling clears the stage, puts up the
 * saved set or the default one and loads its song; LoadSlots then waits for PlayCallback to add
 * the rest. A change of set stops the band, loads the new song behind the loading screen and uses
 * the same callback to restart the stems and lift that screen. Each of these handlers removes
 * itself when it runs, and disabling removes those still waiting.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>Free play's panel: it sets the saved stage up, starts the band's loop and leads back to the map.</summary>
public partial class FreeGameScreen : BasePrepareScreen
{
    private const string DefaultScene = "SCENE_Attic";
    private const float LoadingSeconds = 1;

    /// <summary>The level number under which the arrangement is saved.</summary>
    private const int FreePlayNumber = 0;

    private static readonly Vector3 CameraAtRest = new(1.7f, 4.77f, 26.9f);

    internal FreeGame _freeGame = null!;
    internal RecordControlWindow _recordScreen = null!;
    internal Label _softAmountTextStage = null!;

    /// <summary>Shown while somebody plays.</summary>
    internal Node _cameraButton = null!;

    /// <summary>From left to right.</summary>
    private CharacterSlot[] _characterSlots = [];
    /// <summary>
    /// The loading of the current song, handed out by LoadResource, so that LoadScene can stop it
    /// before another set is loaded.
    /// </summary>
    private Routine? _loadSoundCoroutine;
    private DateTime _startTime;
    /// <summary>
    /// Set once by OnStart. Until then OnEnable and OnDisable return at once, because the slots
    /// have not been sorted yet.
    /// </summary>
    private bool _isInitFreeGame;
    /// <summary>
    /// Makes a second tap on the way back do nothing while the delay runs; cleared at the next
    /// enabling.
    /// </summary>
    private bool _isLeaving;

    [Dependency]
    public ICurrentTimeProvider TimeProvider { get; set; } = null!;

    public FreeGame FreeGame => _freeGame;

    /// <summary>
    /// Gives an empty list when nothing has been saved, which leads to the default set and an
    /// otherwise empty stage.
    /// </summary>
    private List<StateSlot> SavedSlots =>
        UserState.LevelStateSlots.Find(saved => saved.Numlevel == FreePlayNumber)?.StateSlots ?? [];

    public void BackMap()
    {
        if (!_isLeaving)
        {
            _isLeaving = true;
            UiController.ShowLoadingScreen();
            StartRoutine(DelayBackToMap());
        }
    }

    /// <summary>Lets the player record a voice for an item, and then returns to the girl.</summary>
    public IEnumerator ShowRecordScreen(SpawnableObject obj)
    {
        yield return Wait.Seconds(LoadingSeconds);
        _customisePanels.Active = false;
        _recordScreen.NameAudioClip = obj.Name;
        _recordScreen.Closing += PlayRecording;
        _recordScreen.Node.Active = true;

        // Detaches itself first, so that closing the screen after a later recording does not play
        // on this item as well. The item may be gone by now, or there may be no clip; then only
        // the girl's panel is brought back.
        void PlayRecording()
        {
            _recordScreen.Closing -= PlayRecording;
            if (obj.Exists() && _recordScreen.GetRecordClip() is { } clip)
            {
                var player = obj.Get<SoundPlayer>() ?? obj.Node.Add(new SoundPlayer());
                player.Clip = clip;
                player.Play();
            }

            _recordScreen.Node.Active = false;
            SelectGirl(_currentIndexSlot);
        }
    }

    protected override void OnStart()
    {
        SortChar();
        // Takes the girls out, leaving the places on the stage, sorted by their id. SelectSlot
        // takes its index from this order.
        slots = [.. slots.Except(CharacterSlots).OrderBy(slot => slot.CustomizationSlotId)];
        _isInitFreeGame = true;
        // An enabling before this point returned early, so its work is done here by hand.
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!_isInitFreeGame)
        {
            return;
        }

        _startTime = TimeProvider.CurrentTime;
        _isLeaving = false;
        _cameraButton.Active = false;
        SortChar();
        CameraController.FocusDefault();
        ClearSlots();

        var savedScene = SavedSlots.Find(saved => saved.CustomizationSlotIds == CustomizationSlotIds.TypeScene);
        // A saved id that is unknown, or that belongs to something other than a set, such as a
        // hat, falls back to the default set.
        var isKnown = savedScene is not null && ItemsConfig.GetItemInfo(savedScene.ItemId)?.Type == ItemType.Scene;
        SetScene(isKnown ? savedScene!.ItemId : DefaultScene);
        // Marks the set as kept; otherwise going back would take it for an unkept change and load
        // it again.
        sceneSlot.SetCustomizationItem();

        SetTypeScreen(false);
        Camera.Node.LocalPosition = CameraAtRest;
        base.OnEnable();
        GameplayInterface?.SetGame(_freeGame);
        _freeGame.PlayCallback += LoadSlots;
        foreach (var slot in instrSlots)
        {
            slot.OnSlotAcceptCallback += SlotAcceptCalback;
            slot.OnSlotRejectedCallback += SlotRejectCalback;
        }
    }

    protected override void OnDisable()
    {
        if (!_isInitFreeGame)
        {
            return;
        }

        // The clock may have been set back meanwhile.
        UserState.FreemodeSecondsPlayed += Math.Max(0, (int)(TimeProvider.CurrentTime - _startTime).TotalSeconds);
        UserState.Save();
        base.OnDisable();
        ShowPanel(_girlsPanel);
        MoveGirlsTo(Vector3.Zero);
        // A handler left waiting would run at the next visit. Removing one that has already
        // removed itself does nothing.
        _freeGame.PlayCallback -= LoadSlots;
        _freeGame.PlayCallback -= PlaySoundAfterLoadScene;
        _freeGame.PlayCallback -= HideCartain;
        foreach (var slot in instrSlots)
        {
            slot.OnSlotAcceptCallback -= SlotAcceptCalback;
            slot.OnSlotRejectedCallback -= SlotRejectCalback;
        }
    }

    /// <summary>
    /// The base call comes first, because the stage's label copies the text that the other label
    /// has after it.
    /// </summary>
    private protected override void ShowSoftAmount()
    {
        base.ShowSoftAmount();
        _softAmountTextStage.Text = _softAmountText.Text;
    }

    /// <summary>
    /// One instrument is enough to show the button, so the other slots need no look.
    /// </summary>
    private void SlotAcceptCalback(SpawnSlot slot, SpawnableObject? item) => _cameraButton.Active = true;

    // The slot still names the item that is leaving it.
    private void SlotRejectCalback(SpawnSlot slot, SpawnableObject? item) =>
        _cameraButton.Active = instrSlots.Any(other => other != slot && other.AttachedMovableObject is not null);

    /// <summary>The girls' slots in the order in which they stand on the stage.</summary>
    private void SortChar() =>
        _characterSlots = [.. CharacterSlots.OrderBy(slot => slot.Node.Parent?.Parent?.SiblingIndex)];

    /// <summary>Puts a stage set up and loads its song.</summary>
    private void SetScene(string scene)
    {
        // The song comes from the set itself, so if no set results, no song is loaded.
        if (Put(scene, sceneSlot) is SceneMovableObject set)
        {
            _freeGame.LoadResource(set.SongId, out _loadSoundCoroutine);
        }
    }

    private void LoadScene(string scene)
    {
        _freeGame.Stop();
        UiController.ShowLoadingScreen();
        _loadSoundCoroutine?.Stop();
        // Removed before it is added, so two changes of set in a row leave one subscription and
        // the stems start once.
        _freeGame.PlayCallback -= PlaySoundAfterLoadScene;
        _freeGame.PlayCallback += PlaySoundAfterLoadScene;
        StartRoutine(ChangeScene(scene));
    }

    private IEnumerator ChangeScene(string scene)
    {
        yield return Wait.Seconds(LoadingSeconds);
        SetScene(scene);
        // Subscribed only after the new set is up, so the curtain cannot lift on a callback that
        // comes during the wait.
        _freeGame.PlayCallback -= HideCartain;
        _freeGame.PlayCallback += HideCartain;
    }

    /// <summary>The new set's song has begun, so the curtain that hid the change goes up.</summary>
    private void HideCartain()
    {
        _freeGame.PlayCallback -= HideCartain;
        UiController.HideLoadingScreen();
    }

    /// <summary>The band strikes up the new song.</summary>
    private void PlaySoundAfterLoadScene()
    {
        _freeGame.PlayCallback -= PlaySoundAfterLoadScene;
        // The time is reset before any stem starts. Girls without an instrument are passed over,
        // and the musician, who is not among them, is looked up by place.
        _freeGame.ResetTimeSound();
        foreach (var girl in _characterSlots)
        {
            if (girl.InstrSlot.AttachedInstrument is { } instrument)
            {
                _freeGame.PlaySoundOnLoadScene(instrument.SoundType.ToString(), girl, instrument.Name);
            }
        }

        if (FindSlot(CustomizationSlotIds.Npc) is { } place && place.AttachedMovableObject?.Get<Npc>() is { } musician)
        {
            _freeGame.PlaySound(musician.NpcType.ToString(), place, musician.Name);
        }
    }

    private IEnumerator DelayBackToMap()
    {
        yield return Wait.Seconds(LoadingSeconds);
        GameplayInterface?.OpenMapWindow(0, false);
        ResetFreeGamePanel();
        sceneSlot.Reject();
        _freeGame.ResetGame();
        CameraController.Prepare();
        // Comes last, since it brings on OnDisable, which adds the time played, saves and drops
        // the callbacks.
        Node.Active = false;
    }
}
