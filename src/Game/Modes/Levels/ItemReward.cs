/*
 * Extends a reward with the id of an item, empty until set.
 */
namespace Tovin.Tunewick.Data;

public class ItemReward : Reward
{
    public string ItemId { get; set; } = "";
}
