namespace Tovin.Generic.Monads;

/// <summary>Guards that hand back the value they check. Those given a message only log; the others throw.</summary>
public static class ArgumentCheck
{
    public static TSource Check<TSource>(
        this TSource source, Func<TSource, bool> checkCondition, Func<TSource, Exception> exceptionSource) =>
        checkCondition(source) ? source : throw exceptionSource(source);

    public static TSource Check<TSource>(
        this TSource source, Func<TSource, bool> checkCondition, Func<TSource, string> messageFunc)
    {
        if (!checkCondition(source))
        {
            Log.Error(messageFunc(source));
        }

        return source;
    }

    public static TSource CheckNull<TSource>(this TSource? source, Func<Exception> exceptionSource)
        where TSource : class =>
        source ?? throw exceptionSource();

    public static TSource CheckNull<TSource>(this TSource? source, Exception exceptionToThrow) where TSource : class =>
        source ?? throw exceptionToThrow;

    public static TSource? CheckNull<TSource>(this TSource? source, string logString, Node? objectToHighlight = null)
        where TSource : class
    {
        if (source == null)
        {
            Log.Write(LogLevel.Error, logString, objectToHighlight);
        }

        return source;
    }
}
