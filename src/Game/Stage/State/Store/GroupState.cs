namespace Tovin.State;

/// <summary>The saved parts of one stage item.</summary>
public class GroupState
{
    public string? GroupId { get; set; }

    public string? GroupName { get; set; }

    /// <summary>By place among the item's parts, the item itself being 0. Parts without a state leave gaps.</summary>
    public Dictionary<int, FullObjectState> Items { get; } = [];
}
