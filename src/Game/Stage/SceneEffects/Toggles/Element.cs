/// <summary>A slot with the pictures shown while it is filled and while it is empty.</summary>
[Copied]
public class Element
{
    public SpawnSlot obj = null!;
    public Node? stateOn;
    public Node? stateOff;
}
