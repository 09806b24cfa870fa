using System.Text;
using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>
/// The game's numbers and its ordered level list. It is seeded from a shipped file on the first run and is a save from
/// then on, since levels keep their rewards and cool-downs in it. The backup is always one save behind.
/// </summary>
public class ZizoverConfig : IDependent, ISaved
{
    public const string SeedPath = "TapmapConfig/Config";

    private const string _playerPrefsKey = "ZizoverConfig";
    private const string _oldPlayerPrefsKey = "OldZizoverConfig";

    private bool _isSaveWanted;
    private string? _lastReadable;

    [Dependency, JsonIgnore]
    public Container Container { get; set; } = null!;

    public List<string> PreownedItems { get; set; } = [];

    public float TapBounty { get; set; }

    public float LongtapBounty { get; set; }

    public float FailPenalty { get; set; }

    public float FreemodeTimeout { get; set; }

    /// <summary>The time of day at which cool-downs end.</summary>
    public TimeSpan ResetTime { get; set; }

    /// <summary>The levels. The progress refers to them by index, so their order must never change.</summary>
    public List<AbstractLevel> Combiners { get; set; } = [];

    public CooldownTimer? FreemodeTimer { get; set; }

    /// <summary>The level list is being rebuilt and is not whole yet.</summary>
    internal bool IsRebuilding { get; private set; }

    public static string JsonDataToBase64String(string jsonData) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(jsonData));

    public static string Base64StringToJsonData(string base64string) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(base64string));

    public void OnInjected()
    {
        SaveStore.Claim(_playerPrefsKey, this);
        if (SaveStore.ReadLocal(_playerPrefsKey) is null)
        {
            SaveStore.Local.SetString(_playerPrefsKey, Seed());
        }

        if (SaveStore.ReadCloud(_playerPrefsKey) is null)
        {
            SaveStore.WriteCloud(_playerPrefsKey, SaveStore.Local.GetString(_playerPrefsKey));
        }

        if (!TryLoad(_playerPrefsKey, SaveStore.Read(_playerPrefsKey)))
        {
            Restore();
        }

        if (_isSaveWanted || Combiners.Exists(level => level.IsDirty))
        {
            Save();
        }
    }

    public void Reset()
    {
        Combiners = [];
        OnInjected();
    }

    public void Save()
    {
        // A level that resets while the list is rebuilt must not get half a list stored.
        _isSaveWanted = IsRebuilding;
        if (IsRebuilding || SaveStore.IsSuperseded(_playerPrefsKey, this))
        {
            return;
        }

        if (_lastReadable is not null)
        {
            SaveStore.Write(_oldPlayerPrefsKey, _lastReadable);
        }

        try
        {
            _lastReadable = JsonDataToBase64String(JsonUtils.GetJsonString(this, TypeNameHandling.All));
        }
        catch (JsonException exception)
        {
            Log.Exception(exception, "[ZizoverConfig] Saving error");
            return;
        }

        SaveStore.Write(_playerPrefsKey, _lastReadable);
        SaveStore.Upload();
    }

    private static string Seed() => JsonDataToBase64String(World.Current.Resources.LoadText(SeedPath) ?? "");

    private static ZizoverConfig? Decode(string text)
    {
        try
        {
            var config = JsonUtils.GetObjectFromJson<ZizoverConfig>(Base64StringToJsonData(text), TypeNameHandling.All);
            return config?.Combiners is [_, ..] levels && levels.TrueForAll(level => level is { IsSound: true })
                ? config
                : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Rebuilds the levels from a stored text. A text that cannot be read, or whose values the levels cannot work
    /// with, is set aside and leaves nothing of itself behind.
    /// </summary>
    private bool TryLoad(string key, string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        if (Decode(text) is { } stored)
        {
            try
            {
                Rebuild(stored);
                _lastReadable = text;
                return true;
            }
            catch (Exception exception)
            {
                Log.Warning($"[ZizoverConfig] {key} cannot be rebuilt and is set aside: {exception.Message}");
                FreemodeTimer?.StopWaiting();
                FreemodeTimer = null;
                Combiners = [];
                _isSaveWanted = false;
            }
        }

        SaveStore.SetAside(key, text);
        return false;
    }

    private void Restore()
    {
        Log.Info("[ZizoverConfig] restoring old save");
        if (!(TryLoad(_oldPlayerPrefsKey, SaveStore.Read(_oldPlayerPrefsKey))
            || TryLoad(_playerPrefsKey, SaveStore.ReadLocal(_playerPrefsKey))
            || TryLoad(_oldPlayerPrefsKey, SaveStore.ReadLocal(_oldPlayerPrefsKey))
            || TryLoad(_playerPrefsKey, Seed())))
        {
            throw new InvalidDataException($"The shipped {SeedPath} cannot be read");
        }
    }

    private void Rebuild(ZizoverConfig stored)
    {
        PreownedItems = stored.PreownedItems;
        TapBounty = stored.TapBounty;
        LongtapBounty = stored.LongtapBounty;
        FailPenalty = stored.FailPenalty;
        FreemodeTimeout = stored.FreemodeTimeout;
        ResetTime = stored.ResetTime;

        // Cool-downs end at this time of day; any other span overflows as soon as one counts against it.
        if (ResetTime < TimeSpan.Zero || ResetTime >= TimeSpan.FromDays(1))
        {
            throw new InvalidDataException($"the reset time {ResetTime} is no time of day");
        }

        IsRebuilding = true;
        try
        {
            foreach (var storedLevel in stored.Combiners)
            {
                AbstractLevel level = storedLevel is SceneLevel
                    ? Container.Resolve<SceneLevel>()
                    : Container.Resolve<DailyLevel>();
                level.InitAfterInjected(storedLevel);
                Combiners.Add(level);
            }

            FreemodeTimer?.StopWaiting();
            FreemodeTimer = Container.Resolve<CooldownTimer>();
            FreemodeTimer.InitAfterInjected(stored.FreemodeTimer);
        }
        finally
        {
            // Left set, it would hold back every save for the rest of the run.
            IsRebuilding = false;
        }
    }
}
