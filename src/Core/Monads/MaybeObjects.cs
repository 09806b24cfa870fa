namespace Tovin.Generic.Monads;

/// <summary>Operations that let an absent object pass through.</summary>
public static class MaybeObjects
{
    public static TSource? Do<TSource>(this TSource? source, Action<TSource> action) where TSource : class
    {
        if (source != null)
        {
            action(source);
        }

        return source;
    }

    public static TResult Return<TSource, TResult>(
        this TSource? source, Func<TSource, TResult> func, TResult defaultValue) where TSource : class =>
        source != null ? func(source) : defaultValue;

    public static TSource? If<TSource>(
        this TSource? source, Func<TSource, bool> condition, TSource? defaultValue = null) where TSource : class =>
        source != null && condition(source) ? source : defaultValue;

    public static TInput Recover<TInput>(this TInput? source, Func<TInput> action) where TInput : class =>
        source ?? action();

    public static TResult? ToType<TResult>(this object? source, TResult? defaultValue = default) =>
        source is TResult result ? result : defaultValue;
}
