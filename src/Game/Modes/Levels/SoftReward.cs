/*
 * Extends a reward with a soft amount and a sprite index.
 */
namespace Tovin.Tunewick.Data;

public class SoftReward : Reward
{
    public int SoftAmount { get; set; }

    public int RewardSpriteIndex { get; set; }
}
