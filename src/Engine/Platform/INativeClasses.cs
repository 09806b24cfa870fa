namespace Tovin.Engine;

/// <summary>
/// The classes of a phone's own runtime, found by name. A desktop has none of them, so whatever reaches for one is
/// told that it is not there and does without.
/// </summary>
public interface INativeClasses
{
    static INativeClasses None { get; } = new Empty();

    /// <returns>Null where the platform has no class of that name.</returns>
    NativeClass? Find(string className);

    private sealed class Empty : INativeClasses
    {
        public NativeClass? Find(string className) => null;
    }
}
