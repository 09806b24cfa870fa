/*
 * Keeps the player's progress as one JSON text under a single SaveStore key, read from a cloud and
 * a local copy. OnInjected does the loading: ReadStored picks a copy and TakeOver copies it in
 * with corrections, or BeginFirstRun builds a new state from Config when neither copy yields one.
 * Config must hold its levels by then, because progress refers to a level by its index in
 * Config.Combiners. AddSoft and StartFreemodeCooldown save by themselves, while the property
 * setters leave that to the caller.
 */
using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>The player's progress. Whoever changes it saves it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class UserState : IDependent, ISaved
{
    private const string StorageKey = "UserState";

    /// <summary>
    /// Json.NET fills this private field on reading; the get-only CurrentLevelIndex is written to
    /// the text but not read back. _softAmount and SoftAmount are split the same way.
    /// </summary>
    [JsonProperty(Order = 3)]
    private int _currentLevelIndex;

    [JsonProperty(Order = 5)]
    private int _softAmount;

    [Dependency]
    public IItemsConfig ItemsConfig { get; set; } = null!;

    [Dependency]
    public ZizoverConfig Config { get; set; } = null!;

    [Dependency]
    public MovableObjectSpawner Spawner { get; set; } = null!;

    [JsonProperty(Order = 1)]
    public int FreemodeSecondsPlayed { get; set; }

    [JsonProperty(Order = 2)]
    public List<LevelStateSlots> LevelStateSlots { get; set; } = [];

    /// <summary>In the order they were first passed.</summary>
    [JsonProperty(Order = 4)]
    public List<LevelState> PassedLevels { get; set; } = [];

    [JsonProperty(Order = 6)]
    public TutorialState TutorialState { get; set; } = new();

    /// <summary>
    /// Starts null so that a stored text without this entry differs from one with an empty list;
    /// TakeOver gives the preowned items only for null.
    /// </summary>
    [JsonProperty(Order = 7)]
    public List<string> OwnedItems { get; set; } = null!;

    /// <summary>Items that have been shown as rewards.</summary>
    [JsonProperty(Order = 8)]
    public List<string> ViewdItems { get; set; } = [];

    [JsonProperty(Order = 9)]
    public int CurrentLevelIndex => _currentLevelIndex;

    /// <summary>The index of the level last started from the pre-level screen.</summary>
    [JsonProperty(Order = 10)]
    public int LastPlayeLevelIndex { get; set; }

    [JsonProperty(Order = 11)]
    public float SoftAmount => _softAmount;

    /// <summary>Setting it does not save.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public AbstractLevel? CurrentLevel
    {
        get
        {
            if (Config?.Combiners is null)
            {
                Log.Error(Config is null ? "[UserState] Config is null" : "[UserState] Config.Combiners is null");
                return null;
            }

            // An index outside the list, -1 included, gives null, which TakeOver uses to notice
            // that the current level is gone.
            return Config.Combiners.ElementAtOrDefault(_currentLevelIndex);
        }
        set
        {
            // A level that is not in the list leaves the old index in place.
            if (Config.Combiners.IndexOf(value) is >= 0 and var index)
            {
                _currentLevelIndex = index;
            }
            else
            {
                Log.Error($"[UserState] Didn't find level {value.Name} in config");
            }
        }
    }

    public void OnInjected()
    {
        // Claimed before loading, because the Save in BeginFirstRun asks IsSuperseded about this
        // same key.
        SaveStore.Claim(StorageKey, this);
        var stored = ReadStored();
        if (stored is null)
        {
            BeginFirstRun();
        }
        else
        {
            TakeOver(stored);
            // Backed up only once TakeOver has returned, so a text that makes it throw does not
            // replace the backup.
            SaveStore.BackUp(StorageKey);
        }

        // Both branches have filled OwnedItems by now. An id without item info is skipped.
        foreach (var id in OwnedItems)
        {
            ItemsConfig.GetItemInfo(id)?.IsVisibleInCustomizationBlock = true;
        }
    }

    /// <summary>Adds to the balance, or with a negative amount spends, and saves.</summary>
    public void AddSoft(int amount)
    {
        _softAmount += amount;
        Save();
    }

    public void Save()
    {
        if (!SaveStore.IsSuperseded(StorageKey, this))
        {
            SaveStore.Write(StorageKey, JsonConvert.SerializeObject(this));
            SaveStore.Upload();
        }
    }

    /// <summary>Loads again.</summary>
    public void Reset()
    {
        // TakeOver overwrites both values, but BeginFirstRun sets neither, so they are cleared
        // before loading.
        LastPlayeLevelIndex = 0;
        _softAmount = 0;
        OnInjected();
    }

    public void ClearSave()
    {
        // Deleted first, since Reset loads again and would otherwise find the old local text.
        SaveStore.Local.DeleteAll();
        Reset();
    }

    public void StartFreemodeCooldown()
    {
        // With no timer, or with a cool-down already running, the seconds played stay as they are
        // and nothing is saved.
        if (Config.FreemodeTimer is { IsInCooldown: false } timer)
        {
            timer.StartCooldown();
            FreemodeSecondsPlayed = 0;
            Save();
        }
    }

    /// <summary>The cloud's progress wins, but local progress that has come further is not thrown away.</summary>
    private static UserState? ReadStored()
    {
        var cloud = Read(SaveStore.ReadCloud(StorageKey));
        var localText = SaveStore.ReadLocal(StorageKey);
        var local = Read(localText);
        // The comparison is false when either copy is null. With 12 stars locally and 9 in the
        // cloud, the local text is set aside and the cloud's is used; with no cloud copy, the
        // local one is simply returned.
        if (local?.CountStars() > cloud?.CountStars())
        {
            Log.Warning("[UserState] The local progress is ahead of the cloud's and is set aside");
            SaveStore.SetAside(StorageKey, localText!, "Replaced");
        }

        return cloud ?? local;
    }

    /// <summary>
    /// A text that fails to parse is set aside and counts as no copy, so ReadStored can fall back
    /// on the other one.
    /// </summary>
    private static UserState? Read(string? text)
    {
        try
        {
            return JsonUtils.GetObjectFromJson<UserState>(text ?? "", TypeNameHandling.None);
        }
        catch (JsonException exception)
        {
            Log.Warning($"[UserState] The progress cannot be read and is set aside: {exception.Message}");
            SaveStore.SetAside(StorageKey, text!);
            return null;
        }
    }

    /// <summary>
    /// Runs before TakeOver clamps the stars, so stored values can be huge: two records of
    /// 2,000,000,000 would overflow an int sum, which throws.
    /// </summary>
    private long CountStars() => PassedLevels.OfType<LevelState>().Sum(record => (long)record.StarsNum);

    private void BeginFirstRun()
    {
        OwnedItems = [.. Config.PreownedItems];
        ViewdItems = [];
        TutorialState = new TutorialState();
        _currentLevelIndex = Config.Combiners.FindIndex(level => level.Number == 0);
        Save();
    }

    private void TakeOver(UserState stored)
    {
        OwnedItems = [.. (stored.OwnedItems ?? Config.PreownedItems).OfType<string>()];
        ViewdItems = stored.ViewdItems;
        PassedLevels = [.. stored.PassedLevels.OfType<LevelState>()];
        // Brings each record into 0 to 3, so 7 becomes 3 and -2 becomes 0. Null records were
        // dropped just before, or this would throw.
        PassedLevels.ForEach(record => record.StarsNum = Math.Clamp(record.StarsNum, 0, 3));
        LevelStateSlots = [.. stored.LevelStateSlots.OfType<LevelStateSlots>()];
        LevelStateSlots.ForEach(arrangement => arrangement.StateSlots.RemoveAll(slot => slot is null));
        TutorialState = stored.TutorialState;
        FreemodeSecondsPlayed = stored.FreemodeSecondsPlayed;
        LastPlayeLevelIndex = stored.LastPlayeLevelIndex;
        _softAmount = stored._softAmount;
        _currentLevelIndex = stored._currentLevelIndex;

        // The first song is played with its own sounds, which fit no other level.
        var isFirstSong = TutorialState.TutorialStep == 0;
        // While the config is rebuilding, its list is still short and a good index could look out
        // of range, so the check is skipped. Before the first song is done only level number 0
        // will do; later, any level found at the index will.
        if (!Config.IsRebuilding && (isFirstSong ? CurrentLevel is not { Number: 0 } : CurrentLevel is null))
        {
            Log.Warning($"[UserState] There is no level to go on with at index {_currentLevelIndex}");
            var number = isFirstSong ? 0 : 1;
            // FindIndex gives -1 when no level has the number, and Max turns that into the first
            // index.
            _currentLevelIndex = Math.Max(0, Config.Combiners.FindIndex(level => level.Number == number));
        }
    }
}
