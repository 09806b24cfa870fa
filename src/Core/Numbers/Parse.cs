using System.Globalization;

namespace Tovin.Generic;

/// <summary>Reads values from text. Fractions may use a point or a comma, whatever the player's culture.</summary>
public static class Parse
{
    public static float ToFloat(string s) => float.Parse(WithLocalSeparator(s), NumberStyles.Float);

    public static double ToDouble(string s) => double.Parse(WithLocalSeparator(s), NumberStyles.Float);

    public static int ToInt(string s) => int.Parse(s);

    public static T ToEnum<T>(string str) where T : struct, Enum => Enum.Parse<T>(str, ignoreCase: true);

    public static T ToEnumFromInt<T>(string str) where T : struct, Enum => (T)Enum.ToObject(typeof(T), ToInt(str));

    /// <summary>Reads "(1;2)", "1-2" or a single value that stands for both bounds.</summary>
    internal static (T First, T Second) Bounds<T>(string str, Func<string, T> read)
    {
        var inner = str.Trim('(', ')');
        var pieces = inner.Split(inner.Contains(';') ? ';' : '-');
        return pieces.Length <= 2 ? (read(pieces[0]), read(pieces[^1])) : throw new FormatException();
    }

    private static string WithLocalSeparator(string s)
    {
        var separator = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        return s.Replace(".", separator).Replace(",", separator);
    }
}
