using System.Reflection;

namespace Tovin.Generic;

/// <summary>Raises an event in the order of its subscribers' <see cref="DispatchPriorityAttribute"/>s.</summary>
public static class DispatchPriorityExtensions
{
    public const int DefaultPriority = 0;

    public static void PriorityDispatch(this Action? action)
    {
        if (TrySortDelegates(action, out var sorted))
        {
            sorted.ForEach(subscriber => subscriber());
        }
        else
        {
            action?.Invoke();
        }
    }

    public static void PriorityDispatch<T>(this Action<T>? action, T value)
    {
        if (TrySortDelegates(action, out var sorted))
        {
            sorted.ForEach(subscriber => subscriber(value));
        }
        else
        {
            action?.Invoke(value);
        }
    }

    public static void PriorityDispatch<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        if (TrySortDelegates(action, out var sorted))
        {
            sorted.ForEach(subscriber => subscriber(first, second));
        }
        else
        {
            action?.Invoke(first, second);
        }
    }

    /// <summary>Stops at the first subscriber that answers true.</summary>
    public static bool PriorityDispatch(this Func<bool>? func)
    {
        TrySortDelegates(func, out var sorted);
        return sorted.Exists(subscriber => subscriber());
    }

    public static bool PriorityDispatch<T>(this Func<T, bool>? func, T value)
    {
        TrySortDelegates(func, out var sorted);
        return sorted.Exists(subscriber => subscriber(value));
    }

    /// <summary>
    /// The subscribers by priority, lowest first, and in the order they subscribed among equals.
    /// </summary>
    /// <returns>Whether any subscriber carries a priority; if none does, they are left in the order they came.</returns>
    private static bool TrySortDelegates<T>(T? evt, out List<T> sorted) where T : Delegate
    {
        var subscribers = (evt?.GetInvocationList() ?? []).Cast<T>().ToList();
        var marked = subscribers.Exists(subscriber => PriorityOf(subscriber) is not null);
        sorted = marked ? [.. subscribers.OrderBy(subscriber => PriorityOf(subscriber) ?? DefaultPriority)] : subscribers;
        return marked;
    }

    private static int? PriorityOf(Delegate subscriber) =>
        subscriber.Method.GetCustomAttribute<DispatchPriorityAttribute>()?.Priority;
}
