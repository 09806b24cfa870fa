/*
 * Holds a story level's requirements, rewards and dialogs, and turns the requirements met into a
 * score multiplier. InitAfterInjected takes over the stored level's settings, and Init then counts
 * the satisfied requirements. A requirement satisfied later does not change the multiplier until
 * Init runs again.
 */
namespace Tovin.Tunewick.Data;

/// <summary>A story level.</summary>
public class SceneLevel : AbstractLevel
{
    /// <summary>
    /// Zero until Init has run.
    /// </summary>
    private int _scoreMultiplier;

    public List<PostDialog> PostCompleteDialogs { get; set; } = [];

    public List<Requirement> Requirements { get; set; } = [];

    /// <summary>In the order of their thresholds; the first three give the stars.</summary>
    public List<Reward> Rewards { get; set; } = [];

    /// <summary>The dialogs at which the pre-level screen asks for each requirement; -1 for never.</summary>
    public int[] ShowCustomizationBlockIndexArray { get; set; } = [-1, -1, -1];

    public override string Name => $"STORY_{SongId}_{Number}";

    public override int ScoreMultiplier => _scoreMultiplier;

    /// <summary>
    /// The null check comes before the slot check, which would throw on a null requirement.
    /// </summary>
    internal override bool IsSound =>
        base.IsSound
        && ShowCustomizationBlockIndexArray.Length == 3
        && PostCompleteDialogs.Concat<object>(Requirements).Concat(Rewards).All(record => record is not null)
        && Requirements.TrueForAll(requirement => Enum.IsDefined(requirement.Slot));

    public override void InitAfterInjected(AbstractLevel level)
    {
        base.InitAfterInjected(level);
        var stored = (SceneLevel)level;
        // These collections are shared with the stored level, not copied, so a change made through
        // either shows in both.
        Requirements = stored.Requirements;
        PostCompleteDialogs = stored.PostCompleteDialogs;
        Rewards = stored.Rewards;
        ShowCustomizationBlockIndexArray = stored.ShowCustomizationBlockIndexArray;
    }

    public override void Init()
    {
        // Two satisfied requirements give 3; none, or more than three, gives 1.
        _scoreMultiplier = Requirements.Count(requirement => requirement.IsSatisfied) switch
        {
            1 => 2,
            2 => 3,
            3 => 5,
            _ => 1,
        };
        base.Init();
    }
}
