/*
 * Turns integers into loops: Times counts from 0 up to, not including, the value, while To walks
 * an inclusive range in either direction. Both refuse a null action before the first pass.
 */
namespace Tovin.Generic.Extensions;

public static class IntExtensions
{
    public static void Times(this int value, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        value.Times(_ => action());
    }

    public static void Times(this int value, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // A value of 3 passes 0, 1, 2; zero or a negative value runs nothing.
        for (var i = 0; i < value; i++)
        {
            action(i);
        }
    }

    /// <summary>Calls the action for each number of <see cref="EnumerateTo"/>.</summary>
    public static void To(this int from, int to, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var i in from.EnumerateTo(to))
        {
            action(i);
        }
    }

    /// <summary>Counts up or down, both ends included.</summary>
    public static IEnumerable<int> EnumerateTo(this int from, int to) =>
        Enumerable.Sequence(from, to, from <= to ? 1 : -1);

    public static int PositiveOrZero(this int value) => Math.Max(value, 0);
}
