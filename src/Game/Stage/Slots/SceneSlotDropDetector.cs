namespace Tovin.Manipulation.Drop;

/// <summary>A slot that honours its force-reject list and clears out whatever it holds, cloth included.</summary>
public class SceneSlotDropDetector : SpawnSlot
{
    public override SlotAcceptResult Accept(SpawnableObject? otherObject)
    {
        if (!otherObject.Exists() || !CanAccept(otherObject))
        {
            return SlotAcceptResult.DontAccept;
        }

        Reject();
        InnerAccept(otherObject);
        AcceptCallback();
        return SlotAcceptResult.Accept;
    }
}
