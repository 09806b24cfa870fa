using System.Reflection;

namespace Tovin.Generic;

/// <summary>Raises an event in the order of its subscribers' <see cref="DispatchPriorityAttribute"/>s.</summary>
public static class DispatchPriorityExtensions
{
    public const int DefaultPriority = 0;

    public static void PriorityDispatch(this Action? action) => Calls(action).ForEach(call => call());

    public static void PriorityDispatch<T>(this Action<T>? action, T value) =>
        Calls(action).ForEach(call => call(value));

    public static void PriorityDispatch<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        Calls(action).ForEach(call => call(first, second));

    /// <summary>Stops at the first subscriber that answers true.</summary>
    public static bool PriorityDispatch(this Func<bool>? func) => Subscribers(func).Exists(subscriber => subscriber());

    public static bool PriorityDispatch<T>(this Func<T, bool>? func, T value) =>
        Subscribers(func).Exists(subscriber => subscriber(value));

    /// <summary>The subscribers by priority, lowest first, and in the order they subscribed among equals.</summary>
    /// <returns>Whether any subscriber carries a priority; if none does, they keep the order they came in.</returns>
    private static bool TrySortDelegates<T>(T? evt, out List<T> sorted) where T : Delegate
    {
        var subscribers = (evt?.GetInvocationList() ?? []).Cast<T>().ToList();
        var marked = subscribers.Exists(subscriber => PriorityOf(subscriber) is not null);
        sorted = marked
            ? [.. subscribers.OrderBy(subscriber => PriorityOf(subscriber) ?? DefaultPriority)]
            : subscribers;
        return marked;
    }

    /// <summary>The subscribers in order, or the whole event as one call when none has a priority.</summary>
    private static List<T> Calls<T>(T? evt) where T : Delegate =>
        TrySortDelegates(evt, out var sorted) || evt is null ? sorted : [evt];

    /// <summary>One by one, for a chain that stops at the first answer.</summary>
    private static List<T> Subscribers<T>(T? evt) where T : Delegate
    {
        TrySortDelegates(evt, out var sorted);
        return sorted;
    }

    private static int? PriorityOf(Delegate subscriber) =>
        subscriber.Method.GetCustomAttribute<DispatchPriorityAttribute>()?.Priority;
}
