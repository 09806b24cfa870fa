namespace Tovin.Tunewick;

/// <summary>Turns a story level's score into stars and prizes, and enters them in the progress.</summary>
internal sealed class StoryResult(SceneLevel level, UserState progress)
{
    public const int MostStars = 3;
    private const int Bonus = 50;

    /// <summary>The tutorial pays the bonus only on its third level.</summary>
    private const int TutorialBonusLevelIndex = 2;

    public SceneLevel Level => level;

    /// <summary>The stars of this play alone.</summary>
    public int StarsNum { get; private set; }

    public int OldStarsNum { get; private set; }

    public int BestStarsNum => Math.Max(StarsNum, OldStarsNum);

    public bool HadNoRecord { get; private set; }

    /// <summary>The balance with the bonus in it but no prize yet.</summary>
    public float SoftAmountBeforeReward { get; private set; }

    /// <summary>From 0 to 3: the thresholds reached, and how far the score is on its way to the next.</summary>
    public float Fill
    {
        get
        {
            var reached = 0;
            foreach (var (index, reward) in level.Rewards.Take(MostStars).Index())
            {
                if (level.Score < reward.Threshold)
                {
                    float surplus = level.Score - reached;
                    return surplus > 0 ? index + surplus / (reward.Threshold - reached) : index;
                }

                reached = reward.Threshold;
            }

            return MostStars;
        }
    }

    /// <summary>Pays and saves everything before any of it is shown, so that quitting early loses nothing.</summary>
    public void Settle()
    {
        var tutorial = progress.TutorialState;
        var isLevelOfStep = progress.LastPlayeLevelIndex == tutorial.TutorialStep - 1;
        if (tutorial.TutorialStep is 1 or 2 && isLevelOfStep && Fill >= MostStars)
        {
            tutorial.TutorialStep++;
        }

        if (tutorial.IsPassed || progress.CurrentLevelIndex == TutorialBonusLevelIndex)
        {
            progress.AddSoft(Bonus);
        }

        SoftAmountBeforeReward = progress.SoftAmount;
        var record = progress.PassedLevels.Find(passed => passed.Name == level.Name);
        HadNoRecord = record is null;
        record ??= new LevelState(level.Name);
        OldStarsNum = record.StarsNum;
        var coins = GrantRewards();
        record.StarsNum = BestStarsNum;
        if (coins != 0 && (tutorial.IsPassed || BestStarsNum == MostStars))
        {
            if (HadNoRecord)
            {
                progress.PassedLevels.Add(record);
            }

            progress.AddSoft(coins);
        }

        progress.Save();
        progress.Config.Save();
    }

    /// <returns>The coins for the stars that the record did not have.</returns>
    private int GrantRewards()
    {
        var coins = 0;
        foreach (var (index, reward) in level.Rewards.Index())
        {
            var givesStar = index < MostStars;
            if (givesStar && reward is ItemReward seen && !progress.ViewdItems.Contains(seen.ItemId))
            {
                progress.ViewdItems.Add(seen.ItemId);
            }

            if (givesStar ? level.Score >= reward.Threshold : StarsNum > 0)
            {
                StarsNum += givesStar ? 1 : 0;
                coins += Grant(reward);
            }
        }

        return coins;
    }

    private int Grant(Reward reward)
    {
        reward.IsAcquired = true;
        if (reward is ItemReward item)
        {
            progress.ItemsConfig.GetItemInfo(item.ItemId)?.IsVisibleInCustomizationBlock = true;
            progress.OwnedItems.Add(item.ItemId);
        }

        return reward is SoftReward soft && StarsNum > OldStarsNum ? soft.SoftAmount : 0;
    }
}
