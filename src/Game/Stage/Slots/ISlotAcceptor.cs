namespace Tovin.Manipulation.Drop;

/// <summary>Lets an ancestor of a slot veto or follow what is put into it.</summary>
public interface ISlotAcceptor
{
    SlotAcceptResult OnSlotAccept(SpawnableObject otherObject, SpawnSlot slot);

    void OnSlotRejected(SpawnableObject otherObject, SpawnSlot slot);

    void OnForceAccept(SpawnableObject otherObject, SpawnSlot slot);
}
