namespace Tovin.Generic.Extensions;

public static class EnumExtensions
{
    /// <summary>The names of the members that share a bit with the value.</summary>
    public static string BeautyToString<T>(this T lc) where T : struct, Enum =>
        string.Join(", ", Ascending<T>().Where(member => (Convert.ToInt32(member) & Convert.ToInt32(lc)) != 0));

    public static bool TryParse<T>(this Enum theEnum, string? valueToParse, out T returnValue) where T : struct, Enum =>
        Enum.TryParse(valueToParse, out returnValue);

    // Enum.GetValues alone puts negative members last.
    internal static T[] Ascending<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
