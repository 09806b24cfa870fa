namespace Tovin.UI;

/// <summary>Turns the contacts of its node's collider into events.</summary>
public sealed class CollisionUI : Component, ITriggerListener
{
    public event Action<Node?>? CollisionEnter;

    /// <summary>Does not say which node left.</summary>
    public event Action<Node?>? CollisionExit;

    public void OnTriggerEnter(Collider other) => CollisionEnter?.Invoke(other.Node);

    public void OnTriggerExit(Collider other) => CollisionExit?.Invoke(null);
}
