namespace Tovin.Engine;

/// <summary>A running component that hears of the contacts of the <see cref="Collider"/>s on its node.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in every fixed step of a contact, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
