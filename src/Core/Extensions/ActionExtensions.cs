/*
 * Raises events that may have no subscribers. Such an event is null, and an extension method can
 * still be called on it, so callers need no check of their own.
 */
namespace Tovin.Generic.Extensions;

public static class ActionExtensions
{
    /// <summary>
    /// Returns a new delegate that calls action first; neither argument is changed.
    /// </summary>
    public static Action CombineWith(this Action action, Action actionToComposeWith) => action + actionToComposeWith;

    /// <summary>Calls the callback if there is one.</summary>
    public static void Dispatch(this Action? evt) => evt?.Invoke();

    public static void Dispatch<T>(this Action<T>? evt, T value) => evt?.Invoke(value);

    public static void Dispatch<T, TA>(this Action<T, TA>? evt, T first, TA second) => evt?.Invoke(first, second);

    public static void Dispatch<T, TA0, TA1>(this Action<T, TA0, TA1>? evt, T first, TA0 second, TA1 third) =>
        evt?.Invoke(first, second, third);
}
