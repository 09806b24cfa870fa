/*
 * Adds one hand's settings and a link to the other hand to a spawn slot, and logs an error on
 * waking if the hand is linked to itself.
 */
namespace Tovin.Manipulation.Drop;

public class HandSlotDropDetector : SpawnSlot
{
    internal HandState _hand;
    internal HandSlotDropDetector? _otherHand;
    internal bool _canUseTwoHandedObjects = true;

    protected override void OnWake()
    {
        base.OnWake();
        if (_otherHand == this)
        {
            Log.Error($"{_otherHand.Name} can't be other hand for {Name}");
        }
    }
}
