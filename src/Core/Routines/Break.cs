namespace Tovin.Generic.Routines;

/// <summary>Yielded to leave the current sequence with a result.</summary>
public sealed class Break
{
    private Break(object? value) => Value = value;

    public object? Value { get; }

    public static Break With(object? value) => new(value);
}
