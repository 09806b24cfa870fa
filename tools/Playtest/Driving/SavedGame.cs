using System.Text.Json;
using Tovin.Tunewick.Data;

namespace Tovin.Playtest;

/// <summary>A device on which somebody has already played, so that a story can begin at the map.</summary>
public sealed record SavedGame
{
    /// <summary>Of each level passed, in order.</summary>
    public int[] Stars { get; init; } = [3, 3, 3];

    public TutorialState Tutorial { get; init; } = new() { IsPassed = true, TutorialStep = 4 };

    public int Coins { get; init; }

    public LevelStateSlots[] Arrangements { get; init; } = [];

    public HeadlessHost Install(HeadlessHost? host = null)
    {
        host ??= new HeadlessHost();
        host.Settings.SetString("UserState", JsonSerializer.Serialize(new
        {
            PassedLevels = Stars.Select((stars, index) =>
                new LevelState($"STORY_{(SongId)(index / 3)}_{index + 1}") { StarsNum = stars }),
            TutorialState = Tutorial,
            LevelStateSlots = Arrangements,
            _softAmount = Coins,
        }));
        return host;
    }
}
