namespace Tovin.State;

/// <summary>The identity of a part of the stage whose state can be saved.</summary>
public record struct UniqueId(string? Name, string? Guid, bool Extra = false)
{
    public override readonly string ToString() => $"Name: {Name} Guid: {Guid} Extra: {Extra}";
}
