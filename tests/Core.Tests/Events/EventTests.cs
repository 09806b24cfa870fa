/*
 * Covers event helpers: dispatch by priority, one-time handlers, a lock with several owners and a
 * throttler. The handlers add letters to the shared _heard field, so its text shows who was called
 * and in what order. xUnit makes a new instance per test, which keeps the tests from hearing each
 * other.
 */
using Tovin.Generic;
using Tovin.Generic.EventThrottling;

namespace Tunewick.Core.Tests;

public class EventTests
{
    private string _heard = "";

    [Fact]
    public void LowerPrioritiesGoFirstAndAChainStopsWhenHandled()
    {
        Func<char, bool> asked = Plain;
        asked += Late;
        asked += Early;

        // The order is -1, then 0 for the handler without a priority, then 5. Nobody handles 'x',
        // so three are asked; 'p' stops the chain before Late.
        Assert.False(asked.PriorityDispatch('x'));
        Assert.True(asked.PriorityDispatch('p'));
        Assert.Equal("epl" + "ep", _heard);
    }

    [Fact]
    public void APlainEventKeepsItsOrderUntilASubscriberHasAPriority()
    {
        Action<char>? told = letter => _heard += letter;
        told += letter => _heard += char.ToUpperInvariant(letter);
        told.PriorityDispatch('a');

        told += [DispatchPriority(-1)] (letter) => _heard += '!';
        told.PriorityDispatch('b');

        Assert.Equal("aA" + "!bB", _heard);
    }

    [Fact]
    public void AOnceWrapperUnsubscribesAndIgnoresAStaleCall()
    {
        Action<char>? raised = null;
        raised += Once.Action<char>(self => raised -= self, letter => _heard += letter);
        // Delegates are immutable, so this copy still holds the wrapper after it has unsubscribed
        // from the event.
        var stale = raised;

        raised('a');
        stale('b');

        Assert.Null(raised);
        Assert.Equal("a", _heard);
    }

    [Fact]
    public void ALockIsHeldUntilItsLastOwnerLetsGo()
    {
        var gate = new MultiLock();
        var changes = new List<bool>();
        gate.Changed += changes.Add;
        object a = new(), b = new();

        // An answer is true when the call changes the state. The second lock by a does not add up:
        // one unlock releases a, and b then opens the gate.
        bool[] answers = [gate.Lock(a), gate.Lock(b), gate.Lock(a), gate.Unlock(a), gate.Unlock(b), gate.Unlock(b)];

        Assert.Equal([true, false, false, false, true, false], answers);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void AThrottlerDropsEarlyEventsAndSavesUpNoTime()
    {
        var throttler = new EventThrottler<char>(1);
        throttler.Dispatched += letter => _heard += letter;

        // Times are the seconds since the previous event. The letter c arrives after 0.5 + 0.5 = 1
        // and passes. The wait of 5 lets d through but leaves nothing over for e.
        foreach (var (time, letter) in new[] { (0, 'a'), (0.5f, 'b'), (0.5f, 'c'), (5, 'd'), (0, 'e') })
        {
            throttler.Update(time);
            throttler.HandleEvent(letter);
        }

        Assert.Equal("cd", _heard);
    }

    private bool Plain(char wanted) => Hear('p', wanted);

    [DispatchPriority(-1)]
    private bool Early(char wanted) => Hear('e', wanted);

    [DispatchPriority(5)]
    private bool Late(char wanted) => Hear('l', wanted);

    /// <summary>
    /// Records the question before answering, so _heard also shows handlers that declined.
    /// </summary>
    private bool Hear(char letter, char wanted)
    {
        _heard += letter;
        return letter == wanted;
    }
}
