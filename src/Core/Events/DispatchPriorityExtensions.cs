using System.Reflection;

namespace Tovin.Generic;

/// <summary>Raises an event in the order of its subscribers' <see cref="DispatchPriorityAttribute"/>s.</summary>
public static class DispatchPriorityExtensions
{
    public const int DefaultPriority = 0;

    public static void PriorityDispatch(this Action? action) => Sorted(action).ForEach(subscriber => subscriber());

    public static void PriorityDispatch<T>(this Action<T>? action, T value) =>
        Sorted(action).ForEach(subscriber => subscriber(value));

    public static void PriorityDispatch<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        Sorted(action).ForEach(subscriber => subscriber(first, second));

    /// <summary>Stops at the first subscriber that answers true.</summary>
    public static bool PriorityDispatch(this Func<bool>? func) => Sorted(func).Exists(subscriber => subscriber());

    public static bool PriorityDispatch<T>(this Func<T, bool>? func, T value) =>
        Sorted(func).Exists(subscriber => subscriber(value));

    private static List<T> Sorted<T>(T? evt) where T : Delegate =>
        [.. (evt?.GetInvocationList() ?? []).Cast<T>().OrderBy(PriorityOf)];

    private static int PriorityOf(Delegate subscriber) =>
        subscriber.Method.GetCustomAttribute<DispatchPriorityAttribute>()?.Priority ?? DefaultPriority;
}
