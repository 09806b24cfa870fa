namespace Tovin.Engine;

/// <summary>A phone runtime's classes as a test wants them: none until added.</summary>
public sealed class ScriptedClasses : INativeClasses
{
    private readonly Dictionary<string, NativeClass> _classes = [];

    public NativeClass Add(NativeClass type) => _classes[type.Name] = type;

    public NativeClass? Find(string className) => _classes.GetValueOrDefault(className);
}
