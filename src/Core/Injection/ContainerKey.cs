namespace Injection;

/// <summary>What a registration is stored under. An empty name and an absent name are different keys.</summary>
public sealed record ContainerKey(Type Type, string? Name)
{
    public override int GetHashCode() => ((Type?.GetHashCode() ?? 0) * 397) ^ (Name?.GetHashCode() ?? 0);
}
