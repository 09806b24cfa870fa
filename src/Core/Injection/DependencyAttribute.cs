namespace Injection;

/// <summary>Marks a public property for the container to fill. Its setter may be private.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DependencyAttribute(string? name = null) : Attribute
{
    /// <summary>Selects a named registration.</summary>
    public string? Name { get; set; } = name;
}
