/*
 * Holds two or three values together without a class of their own. The New methods let the
 * compiler infer the item types, which a constructor call can't do.
 */
namespace Tovin.Generic;

public static class TovinTuple
{
    public static TovinTuple<T1, T2> New<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static TovinTuple<T1, T2, T3> New<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);
}

/// <summary>A read-only pair, compared by reference.</summary>
public sealed class TovinTuple<T1, T2>(T1 item1 = default!, T2 item2 = default!)
{
    /// <summary>
    /// An item left out of the constructor is its type's default, so it can be null.
    /// </summary>
    public T1 First { get; } = item1;

    public T2 Second { get; } = item2;
}

/// <summary>A read-only triple, compared by reference.</summary>
public sealed class TovinTuple<T1, T2, T3>(T1 item1 = default!, T2 item2 = default!, T3 item3 = default!)
{
    public T1 First { get; } = item1;

    public T2 Second { get; } = item2;

    public T3 Third { get; } = item3;
}
