namespace Tovin.BuildUtils.Attributes;

/// <summary>Marks a value that the build tools must keep out of a shipped build.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class EraseOnBuildAttribute(string? variable = null) : Attribute
{
    public string? Variable { get; } = variable;
}
