/*
 * Reads the band file line by line into roles, players and their voices. The order of lines
 * matters: a role must stand above the players that name it, and a voice belongs to the nearest
 * player above it. Once read, players are found by name through the indexer.
 */
namespace Tovin.Composer.Notation;

/// <summary>Everyone who can play a score, as listed in the band file.</summary>
public sealed class Band
{
    private readonly string _path;
    private readonly Dictionary<string, Role> _roles = [];
    private readonly List<Player> _players = [];

    private Band(string path) => _path = path;

    public Player this[string name] =>
        _players.Find(player => player.Name == name)
        ?? throw new ComposerException($"{_path}:1: the band has no player '{name}'");

    public static Band Read(string path)
    {
        var band = new Band(path);
        foreach (SourceLine line in SourceLine.ReadAll(path))
        {
            band.Add(line);
        }

        return band;
    }

    public bool Plays(string lineName) =>
        _players.SelectMany(player => player.Voices).Any(voice => voice.LineName == lineName);

    private void Add(SourceLine line)
    {
        switch (line.Name)
        {
            case "role":
                // A role defined again replaces the earlier one for the players that follow; those
                // already read keep the role they were given.
                _roles[line.Word(0)] = new Role(line.Word(0), line.Figure(1, -60, 0), line.Figure(2, 0.01, 1));
                break;
            case "player":
                Role role = _roles.GetValueOrDefault(line.Word(1))
                    ?? throw line.Error($"unknown role '{line.Word(1)}'");
                _players.Add(new Player(line.Word(0), role, []));
                break;
            default:
                // Any name other than role or player is taken for a voice.
                Player player = _players.LastOrDefault() ?? throw line.Error("a voice must follow a 'player'");
                player.Voices.Add(Voice.Read(line));
                break;
        }
    }
}
