namespace Tovin.State;

/// <summary>The saved state of one part of the stage.</summary>
public class ObjectState : Dictionary<string, object?>
{
    public const string PositionKey = "Position";
    public const string AttachedKey = "Attached";
    public const string StateKey = "State";
}
