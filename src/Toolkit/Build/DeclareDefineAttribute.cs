namespace Tovin.DefineUtils;

/// <summary>Describes one of an assembly's build switches to the build tools.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class DeclareDefineAttribute(string define, string description) : Attribute
{
    public string Define { get; } = define;

    public string Description { get; } = description;
}
