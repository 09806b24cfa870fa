/*
 * Builds one-shot event handlers for callbacks with up to three arguments. The Action overloads
 * differ in signature alone: each gives Wrap a function that builds the handler around an
 * isFirstCall test, and Wrap supplies that test and the unsubscribing.
 */
namespace Tovin.Generic;

/// <summary>Wraps a callback so that its first call unsubscribes it and later calls do nothing.</summary>
/// <example><c>window.Closed += Once.Action(self => window.Closed -= self, Continue);</c></example>
public static class Once
{
    public static Action Action(Action<Action> evtRemove, Action action) =>
        Wrap(evtRemove, isFirstCall => () => (isFirstCall() ? action : null)?.Invoke());

    public static Action<T> Action<T>(Action<Action<T>> evtRemove, Action<T> action) =>
        Wrap(evtRemove, isFirstCall => a => (isFirstCall() ? action : null)?.Invoke(a));

    public static Action<T1, T2> Action<T1, T2>(Action<Action<T1, T2>> evtRemove, Action<T1, T2> action) =>
        Wrap(evtRemove, isFirstCall => (a, b) => (isFirstCall() ? action : null)?.Invoke(a, b));

    public static Action<T1, T2, T3> Action<T1, T2, T3>(
        Action<Action<T1, T2, T3>> evtRemove, Action<T1, T2, T3> action) =>
        Wrap(evtRemove, isFirstCall => (a, b, c) => (isFirstCall() ? action : null)?.Invoke(a, b, c));

    private static T Wrap<T>(Action<T> evtRemove, Func<Func<bool>, T> makeWrapper) where T : Delegate
    {
        // Serves as both the flag for "not called yet" and the reference to the handler that
        // evtRemove has to unsubscribe.
        T? pending = null;
        return pending = makeWrapper(() =>
        {
            // The exchange is atomic, so of two threads calling at once just one gets the handler;
            // the other sees null and does nothing.
            if (Interlocked.Exchange(ref pending, null) is not { } wrapper)
            {
                return false;
            }

            // Runs before the callback, so the handler is already unsubscribed if the callback
            // raises the event again.
            evtRemove(wrapper);
            return true;
        });
    }
}
