/*
 * Accepts a dropped item at once, then lets a routine wait before it tells the listeners. Accept
 * starts that routine through OnAccepted; when the delay is over, the settable action runs first
 * and the event follows. A drag that starts in the meantime runs the release action and leaves the
 * pending answer alone.
 */
using System.Collections;

namespace Tovin;

/// <summary>Takes a dropped item and answers after a delay.</summary>
public class InteractiveDropObject : InteractiveObject
{
    public event Action<InteractiveDropObject, SpawnableObject>? Accepted;

    /// <summary>In seconds.</summary>
    public int Delay { get; set; }

    public Action? OnAcceptedActions { get; set; }

    public Action? OnReleasedActions { get; set; }

    public virtual bool CanAccept(SpawnableObject otherObject) => true;

    public virtual SlotAcceptResult Accept(SpawnableObject otherObject, out Vector3 position, AcceptInfo info)
    {
        position = Vector3.Zero;
        OnAccepted(this, otherObject);
        return SlotAcceptResult.Accept;
    }

    /// <summary>
    /// The owner is only what the event reports; the routine and its delay belong to this object.
    /// </summary>
    public void OnAccepted(InteractiveDropObject owner, SpawnableObject acceptedObject) =>
        StartRoutine(Answer(owner, acceptedObject));

    public virtual void OtherObjectOnDragStarted(SpawnableObject otherObject) => OnReleasedActions?.Invoke();

    private IEnumerator Answer(InteractiveDropObject owner, SpawnableObject acceptedObject)
    {
        yield return Wait.Seconds(Delay);
        OnAcceptedActions?.Invoke();
        Accepted?.Invoke(owner, acceptedObject);
    }
}
