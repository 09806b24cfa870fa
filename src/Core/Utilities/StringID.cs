namespace Tovin.Generic;

/// <summary>
/// An interned name that ignores case and surrounding white space, and compares as fast as a reference. It shows the
/// spelling that was registered first. The default value is the empty identifier.
/// </summary>
public readonly struct StringID : IEquatable<StringID>, IComparable<StringID>
{
    private static readonly Entry NullEntry = new("", "");
    private static readonly Dictionary<string, Entry> _registry = new() { [""] = NullEntry };

    private readonly Entry? _id;

    public StringID(string? str)
    {
        var key = (str ?? "").ToLowerInvariant().Trim();
        if (!_registry.TryGetValue(key, out _id))
        {
            _registry[key] = _id = new Entry(str!, key);
        }
    }

    public bool IsEmpty => Id == NullEntry;

    public bool IsNotEmpty => !IsEmpty;

    private Entry Id => _id ?? NullEntry;

    public static implicit operator StringID(string? str) => new(str);

    public static implicit operator string(StringID id) => id.ToString();

    public static bool operator ==(StringID a, StringID b) => a.Equals(b);

    public static bool operator !=(StringID a, StringID b) => !a.Equals(b);

    public static int RegistrySize() => _registry.Count;

    public string ToLowcaseString() => Id.LowcaseStr;

    public override string ToString() => Id.OrigStr;

    public bool Equals(StringID other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is StringID other && Equals(other);

    public override int GetHashCode() => Id.GetHashCode();

    public int CompareTo(StringID other) =>
        StringComparer.InvariantCultureIgnoreCase.Compare(Id.LowcaseStr, other.Id.LowcaseStr);

    private sealed class Entry(string origStr, string lowcaseStr)
    {
        public string OrigStr { get; } = origStr;

        public string LowcaseStr { get; } = lowcaseStr;
    }
}
