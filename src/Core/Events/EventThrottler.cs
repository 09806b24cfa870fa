/*
 * Passes events on through Dispatched, with up to two payloads, no more often than the delay
 * allows. HandleEvent gives the raise to Throttle, which runs it or drops it with its payload.
 * Time starts at 0 and grows through Update, so with a positive delay even the first event has to
 * wait.
 */
using Tovin.Generic.Extensions;

namespace Tovin.Generic.EventThrottling;

public class EventThrottler(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action? Dispatched;

    public void HandleEvent() => Throttle(() => Dispatched.Dispatch());
}

public class EventThrottler<T>(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action<T>? Dispatched;

    public void HandleEvent(T payload) => Throttle(() => Dispatched.Dispatch(payload));
}

public class EventThrottler<T1, T2>(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action<T1, T2>? Dispatched;

    public void HandleEvent(T1 payload1, T2 payload2) => Throttle(() => Dispatched.Dispatch(payload1, payload2));
}
