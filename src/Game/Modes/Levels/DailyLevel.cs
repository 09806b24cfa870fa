using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>
/// A level of note maps drawn at random. Once passed it rests for its cool-down or until the next daily reset,
/// whichever comes first, and then draws new maps.
/// </summary>
public class DailyLevel : AbstractLevel
{
    [JsonProperty]
    private bool _isCooledDown;

    [JsonProperty]
    private DateTime _startCooldownTime;

    public event Action? Cooldowned;

    [Dependency, JsonIgnore]
    public UserState UserState { get; set; } = null!;

    [Dependency, JsonIgnore]
    public ICurrentTimeProvider TimeProvider { get; set; } = null!;

    [Dependency, JsonIgnore]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    /// <summary>The fraction of the full score that passes.</summary>
    public float ScoreToPass { get; set; }

    public SoftReward Reward { get; set; } = new();

    /// <summary>The longest cool-down, in seconds.</summary>
    public int Cooldown { get; set; }

    [JsonProperty(Order = 0)]
    public bool IsInCooldown => _isCooledDown;

    /// <summary>
    /// Zero or less once the cool-down is over; whoever shows the level then calls <see cref="Reset"/>.
    /// </summary>
    [JsonProperty(Order = 1)]
    public TimeSpan TimeTillCooldown =>
        _isCooledDown
            ? DailyReset.TimeLeft(ref _startCooldownTime, TimeProvider.CurrentTime, ZizoverConfig.ResetTime, Cooldown)
            : TimeSpan.Zero;

    public override string Name => $"DAILY_{SongId}_{Number}";

    /// <summary>A daily level's number is the count of story levels that unlock it.</summary>
    [JsonIgnore]
    public bool IsAvailable => UserState.PassedLevels.Count >= Number && !_isCooledDown;

    public void StartCooldown()
    {
        if (!_isCooledDown)
        {
            _isCooledDown = true;
            _startCooldownTime = TimeProvider.CurrentTime;
            ZizoverConfig.Save();
        }
    }

    public void Reset()
    {
        IsDirty = true;
        _isCooledDown = false;
        Cooldowned?.Invoke();
        Configs.Clear();
        ZizoverConfig.Save();
    }

    public override void InitAfterInjected(AbstractLevel level)
    {
        base.InitAfterInjected(level);
        var stored = (DailyLevel)level;
        ScoreToPass = stored.ScoreToPass;
        Reward = stored.Reward;
        Cooldown = stored.Cooldown;
        _isCooledDown = stored._isCooledDown;
        _startCooldownTime = stored._startCooldownTime;
        if (_isCooledDown && TimeTillCooldown <= TimeSpan.Zero)
        {
            Reset();
        }
    }

    public override void Init()
    {
        base.Init();

        // None have been drawn yet, or those that were stored are gone.
        if (TapMaps.Count == 0)
        {
            GenerateTapmaps();
            base.Init();
        }

        // All maps share the beat of the finest one; a map charted half as finely gets a rest after each element.
        var most = TapMaps.Select(map => map.Elements.Count).DefaultIfEmpty().Max();
        foreach (var map in TapMaps)
        {
            if (most / map.Elements.Count == 2)
            {
                map.Elements = [.. map.Elements.SelectMany(element => new[] { element, new ElementData() })];
            }

            map.PartLength = map.ClipLength / most;
        }
    }

    private void GenerateTapmaps()
    {
        var random = World.Current.Random;
        var mapsOfSong = World.Current.Resources.List(TapMap.Folder)
            .Count(path => Path.GetFileName(path).StartsWith($"{SongId}_A_", StringComparison.Ordinal));
        Configs.Clear();
        for (var left = random.Next(4, 7); left > 0; left--)
        {
            Configs.Add($"{SongId}_{(Zones)random.Next(0, 4)}_{random.Next(1, Math.Max(2, mapsOfSong - 1))}");
        }

        ZizoverConfig.Save();
    }
}
