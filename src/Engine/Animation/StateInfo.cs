namespace Tovin.Engine;

/// <summary>What an animator reports of a state. All zero when there is no such state.</summary>
/// <param name="PathHash">The hash of the layer's name, a dot and the state's name.</param>
/// <param name="NameHash">The hash of the state's name alone.</param>
/// <param name="TagHash">The hash of the state's tag; 0 for none.</param>
/// <param name="NormalizedTime">1 at the end of the clip; it grows past 1 whether or not the clip loops.</param>
/// <param name="Length">The clip's length in seconds.</param>
/// <param name="Loops">Whether the clip loops.</param>
public readonly record struct StateInfo(
    int PathHash, int NameHash, int TagHash, float NormalizedTime, float Length, bool Loops)
{
    /// <summary>Accepts the state's name or its full path.</summary>
    public bool IsNamed(string name) => Animator.Hash(name) is var hash && (hash == PathHash || hash == NameHash);
}
