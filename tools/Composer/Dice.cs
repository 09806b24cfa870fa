namespace Tovin.Composer;

/// <summary>Random numbers that depend on a name alone, so that every run makes the same files.</summary>
public sealed class Dice(string name)
{
    private uint _state = name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    /// <summary>A whole number from <paramref name="lowest"/> to <paramref name="highest"/>, both included.</summary>
    public int Roll(int lowest, int highest)
    {
        _state = _state * 1664525 + 1013904223;
        return lowest + (int)((_state >> 16) % (highest - lowest + 1));
    }
}
