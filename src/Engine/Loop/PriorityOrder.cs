namespace Tovin.Engine;

internal static class PriorityOrder
{
    /// <summary>An insertion sort: stable, free of allocation, and quick when nearly all priorities are equal.</summary>
    public static void SortByPriority(this List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].Priority > components[j].Priority; j--)
            {
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
            }
        }
    }
}
