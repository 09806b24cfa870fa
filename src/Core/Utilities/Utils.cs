using Tovin.Generic.Extensions;

namespace Tovin.Generic;

public static class Utils
{
    /// <returns>Whether the action ran without throwing.</returns>
    public static bool Try(Action action, Action<Exception>? onFail = null)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            onFail.Dispatch(exception);
            return false;
        }
    }

    /// <returns>The function's result, or the default if it throws.</returns>
    public static T? TryFunc<T>(Func<T> func, Action<Exception>? onFail = null)
    {
        T? result = default;
        Try(() => result = func(), onFail);
        return result;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
