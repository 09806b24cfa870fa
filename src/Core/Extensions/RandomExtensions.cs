namespace Tovin.Generic.Extensions;

/// <summary>Draws from a given source. With nothing to pick, an index is -1 and an item is the default.</summary>
public static class RandomExtensions
{
    public static int Next(this Random r, int max) => r.Next() % max;

    /// <summary>From 0 to 1; rounding to single precision can give exactly 1.</summary>
    public static float NextFloat(this Random r) => (float)r.NextDouble();

    public static bool NextBool(this Random r) => r.NextDouble() >= 0.5;

    public static float Range(this Random r, float min, float max) => min + (max - min) * r.NextFloat();

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int Range(this Random r, int min, int max) => r.Next(min, max);

    /// <summary>Each number below <paramref name="max"/> is as likely as its weight.</summary>
    public static int Range(this Random r, int min, int max, Func<int, int> prob)
    {
        var index = min < max ? r.ElementIndex(min.EnumerateTo(max - 1), prob) : -1;
        return index < 0 ? -1 : min + index;
    }

    public static T? Element<T>(this Random r, IEnumerable<T> elements)
    {
        var items = elements as IReadOnlyList<T> ?? [.. elements];
        return items.Count > 0 ? items[r.Next(items.Count)] : default;
    }

    public static T? Element<T>(this Random r, IEnumerable<T> elements, Func<T, int> prob) =>
        Pick(r, elements, prob).Item;

    public static int ElementIndex<T>(this Random r, IEnumerable<T> elements, Func<T, int> prob) =>
        Pick(r, elements, prob).Index;

    public static T Enum<T>(this Random r) where T : struct, Enum
    {
        var members = EnumExtensions.Ascending<T>();
        return members[r.Next(members.Length)];
    }

    public static T Enum<T>(this Random r, Func<T, int> prob) where T : struct, Enum =>
        r.Element(EnumExtensions.Ascending<T>(), prob);

    private static (int Index, T? Item) Pick<T>(Random r, IEnumerable<T> elements, Func<T, int> prob)
    {
        var total = elements.Sum(prob);
        if (total < 1)
        {
            return (-1, default);
        }

        var remaining = r.Next(total);
        return elements.Index().FirstOrDefault(candidate => (remaining -= prob(candidate.Item)) < 0, (-1, default!));
    }
}
