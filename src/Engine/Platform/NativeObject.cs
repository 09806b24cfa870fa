namespace Tovin.Engine;

/// <summary>An object of a <see cref="NativeClass"/>. What it is told is kept in order for the platform.</summary>
public sealed class NativeObject(NativeClass type)
{
    public NativeClass Class { get; } = type;

    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    public void Call(string method, params object?[] arguments) => Calls.Add((method, arguments));
}
