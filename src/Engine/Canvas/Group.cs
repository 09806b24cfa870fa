namespace Tovin.Engine;

/// <summary>Fades or disables everything under a canvas node at once.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still stop pointers but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
