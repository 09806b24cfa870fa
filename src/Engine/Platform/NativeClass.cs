namespace Tovin.Engine;

/// <summary>A class of the platform's runtime: its static fields, and new objects of it.</summary>
public sealed class NativeClass(string name)
{
    public string Name { get; } = name;

    public Dictionary<string, object?> StaticFields { get; init; } = [];

    /// <returns>The default where the class has no such field, or one of another type.</returns>
    public T? GetStatic<T>(string field) => StaticFields.GetValueOrDefault(field) is T value ? value : default;

    public NativeObject New() => new(this);
}
