using System.Runtime.CompilerServices;
using Tovin.Generic.Extensions;

namespace Tovin.Generic;

public static class Assert
{
    /// <summary>Throws, naming the caller's file and line, unless the condition holds.</summary>
    public static void Is(
        bool condition, string? message = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!condition)
        {
            var detail = message.IsEmpty() ? "" : $" : {message}";
            throw new Exception($"ASSERT{detail} (at {Path.GetFileName(file)}:{line})");
        }
    }
}
