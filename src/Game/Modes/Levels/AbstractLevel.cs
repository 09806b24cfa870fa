using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>An entry of the level list: a song, the note maps to play one after another, and the running score.</summary>
public abstract class AbstractLevel : IDependent
{
    private int _score;

    /// <summary>Carries the difference, and is raised while <see cref="Score"/> still reads the old value.</summary>
    public event Action<int>? ScoreChanged;

    public SongId SongId { get; set; }

    public int Number { get; set; }

    /// <summary>The seconds that a note travels to its zone.</summary>
    public double StartDelay { get; set; } = 0.5;

    /// <summary>The names of the note maps.</summary>
    public List<string> Configs { get; set; } = [];

    public List<ScenarioDialog> Dialogs { get; set; } = [];

    public int MaxScore { get; set; }

    [JsonProperty(Order = 2)]
    public abstract string Name { get; }

    [JsonProperty(Order = 3)]
    public virtual int ScoreMultiplier => 1;

    [JsonProperty(Order = 4)]
    public bool IsTutorialLevel { get; set; }

    [JsonIgnore]
    public List<TapMap> TapMaps { get; private set; } = [];

    /// <summary>The level changed itself while it was being loaded.</summary>
    [JsonIgnore]
    public bool IsDirty { get; set; }

    [JsonIgnore]
    public double LenghtMaps => TapMaps.Sum(map => map.ClipLength);

    [JsonIgnore]
    public int Score
    {
        get => _score;
        set
        {
            if (value != _score)
            {
                ScoreChanged?.Invoke(value - _score);
                _score = value;
            }
        }
    }

    /// <summary>Whether a level read from storage has what the screens take for granted.</summary>
    internal virtual bool IsSound =>
        Enum.IsDefined(SongId) && StartDelay > 0 && Dialogs.TrueForAll(dialog => dialog is not null);

    public virtual void OnInjected() { }

    /// <summary>Takes over the stored members of a level that was read from storage.</summary>
    public virtual void InitAfterInjected(AbstractLevel level)
    {
        StartDelay = level.StartDelay;
        Configs = level.Configs;
        Number = level.Number;
        SongId = level.SongId;
        Dialogs = level.Dialogs;
        IsTutorialLevel = level.IsTutorialLevel;
        MaxScore = level.MaxScore;
    }

    /// <summary>Loads the note maps afresh for one play. One that cannot be used is logged and left out.</summary>
    public virtual void Init() => TapMaps = [.. Configs.Select(LoadMap).OfType<TapMap>()];

    public virtual void Clear() { }

    private static TapMap? ReadMap(string path)
    {
        try
        {
            var text = World.Current.Resources.LoadText(path) ?? "";
            return JsonUtils.GetObjectFromJson<TapMap>(text, TypeNameHandling.All);
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    private TapMap? LoadMap(string name)
    {
        var path = $"{TapMap.Folder}/{Path.GetFileNameWithoutExtension(name)}";
        if (ReadMap(path) is not { Elements.Count: > 0 } map
            || World.Current.Mixer.Group($"{map.SoundId}_{ZizOver.SSoundInstr}") is not { } stem)
        {
            Log.Error($"Can't load tapmap from {path}");
            return null;
        }

        map.Combiner = this;
        map.ClipLength = stem.Length;
        map.PartLength = map.ClipLength / map.Elements.Count;
        map.Init();
        return map;
    }
}
