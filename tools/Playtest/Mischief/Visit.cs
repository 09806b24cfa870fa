using Tovin.DevServer;
using Tovin.Tunewick.Data;

namespace Tovin.Playtest;

/// <summary>
/// One device in a toddler's hands for a few bursts. After each a grown-up checks that the game can still be played,
/// and leaves it on some screen for the next. A burst may end with the game quit or killed; it is then started again.
/// </summary>
internal sealed class Visit(int seed, Dictionary<string, string> save, int[] burstSeconds)
{
    private const double RestartChance = 0.15;

    private static readonly int[] FrameRates = [20, 30, 30, 60];

    private readonly Random _random = new(seed);

    /// <summary>The most that the player has ever had: 1 for an item, and the stars of a level.</summary>
    private readonly Dictionary<string, int> _earned = [];

    private Dictionary<string, string> _save = save;
    private DateTimeOffset _now = new HeadlessHost().Clock.Start;
    private bool _isCheckDue;
    private bool _wasKilled;

    public List<string> Trace { get; } = [];

    public HashSet<string> Panels { get; } = [];

    public int Bursts { get; private set; }

    public int Starts { get; private set; }

    /// <exception cref="TimeoutException">The game is stuck.</exception>
    /// <exception cref="InvalidDataException">An item or a star is lost.</exception>
    public void Play(LocalBackend? server)
    {
        while (Bursts < burstSeconds.Length || _isCheckDue)
        {
            var device = new HeadlessHost { Clock = new SkewedClock(_now), Random = new Random(_random.Next()) };
            foreach (var (key, value) in _save)
            {
                device.Settings.SetString(key, value);
            }

            server?.Connect(device);
            Trace.Add($"start {++Starts}");
            GameApp.Play(device, PlayUntilRestart);
            _save = _wasKilled ? _save : SavedStages.Copy(device.Settings);
            _now = device.Clock.GetUtcNow().AddMinutes(_random.Next(600));
        }
    }

    private void PlayUntilRestart(Player player)
    {
        var view = new View(player, Trace);
        var grownUp = new GrownUp(player, view, _random);
        _wasKilled = false;
        try
        {
            // She does not wait for the game to load, either.
            new Toddler(player, view, _random, Panels).Play(_random.Next(3));
            if (player.World.IsQuitRequested)
            {
                return;
            }

            grownUp.StartTheGame();
            CountPossessions(player.Progress);
            do
            {
                player.FrameLength = 1 / 30.0;
                if (_isCheckDue)
                {
                    grownUp.PlayASong();
                    CountPossessions(player.Progress);
                    _isCheckDue = false;
                }
            }
            while (Bursts < burstSeconds.Length && Burst(player, view, grownUp));
        }
        finally
        {
            // A logged error is the likelier cause of whatever else went wrong.
            player.FailOnErrors();
        }
    }

    /// <returns>False when the game is to be started again.</returns>
    private bool Burst(Player player, View view, GrownUp grownUp)
    {
        grownUp.GoAnywhere();
        player.FrameLength = 1.0 / FrameRates[_random.Next(FrameRates.Length)];
        new Toddler(player, view, _random, Panels).Play(burstSeconds[Bursts++]);
        _isCheckDue = true;
        CountPossessions(player.Progress);
        if (player.World.IsQuitRequested)
        {
            view.Note("quit");
            return false;
        }

        if (_random.NextDouble() >= RestartChance)
        {
            return true;
        }

        _wasKilled = _random.Next(2) == 0;
        _save = SavedStages.Copy(player.World.Settings);
        view.Note(_wasKilled ? "killed" : "window closed");
        return false;
    }

    private void CountPossessions(UserState progress)
    {
        var now = progress.OwnedItems.Distinct().ToDictionary(item => item, _ => 1);
        progress.PassedLevels.ForEach(level => now[level.Name] = level.StarsNum);
        if (_earned.Keys.Where(name => now.GetValueOrDefault(name) < _earned[name]).ToList() is [_, ..] lost)
        {
            throw new InvalidDataException($"Lost: {string.Join(", ", lost)}");
        }

        foreach (var (name, amount) in now)
        {
            _earned[name] = amount;
        }
    }
}
