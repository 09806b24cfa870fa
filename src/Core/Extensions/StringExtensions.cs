/*
 * Gives string checks and trims as extension methods, most of which accept a null receiver. The
 * NotNullWhen attributes let the compiler treat the string as non-null after a successful check,
 * which the trims rely on before they slice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovin.Generic.Extensions;

public static class StringExtensions
{
    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotEmpty([NotNullWhen(true)] this string? str) => !str.IsEmpty();

    public static bool IsBlank([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static bool IsNotBlank([NotNullWhen(true)] this string? str) => !str.IsBlank();

    /// <summary>Removes the prefix once.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? TrimStart(this string? str, string prefix, StringComparison stringComparision) =>
        str.IsNotEmpty() && str.StartsWith(prefix, stringComparision) ? str[prefix.Length..] : str;

    /// <summary>Removes the suffix once.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? TrimEnd(this string? str, string suffix, StringComparison stringComparision) =>
        str.IsNotEmpty() && str.EndsWith(suffix, stringComparision) ? str[..^suffix.Length] : str;

    /// <summary>
    /// Compares ordinally, so it can disagree with EqualsIgnoreCase, which follows invariant
    /// culture rules. A null argument throws here.
    /// </summary>
    public static bool ContainsIgnoreCase(this string a, string b) => a.Contains(b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null argument gives false, but a null receiver throws.
    /// </summary>
    public static bool EqualsIgnoreCase(this string a, string? b) =>
        a.Equals(b, StringComparison.InvariantCultureIgnoreCase);
}
