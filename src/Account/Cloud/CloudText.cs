using System.Text.RegularExpressions;

namespace QuillorAPI.Utility;

/// <summary>
/// The cloud save on the wire: it looks like flat JSON, but masks quotes and braces and knows no escapes.
/// </summary>
internal static partial class CloudText
{
    private const string Quote = "#QuM#";
    private const string OpeningBrace = "#OBM#";
    private const string ClosingBrace = "#CBM#";

    public static string Write(IEnumerable<KeyValuePair<string, string>> pairs) =>
        $"{{{string.Join(',', pairs.Select(pair => $"\"{pair.Key}\":\"{MaskJsonString(pair.Value)}\""))}}}";

    /// <summary>A pair whose value is cut off is dropped.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Read(string text) =>
        Pair().Matches(text)
            .Select(pair => KeyValuePair.Create(pair.Groups[1].Value, UnmaskJsonString(pair.Groups[2].Value)));

    private static string MaskJsonString(string value) =>
        value.Replace("\"", Quote).Replace("{", OpeningBrace).Replace("}", ClosingBrace);

    private static string UnmaskJsonString(string value) => Masks().Replace(value, mask => mask.Value switch
    {
        Quote => "\"",
        OpeningBrace => "{",
        _ => "}",
    });

    [GeneratedRegex("""\G[^"]*"([^"]*)"[^"]*"([^"]*)["]""")]
    private static partial Regex Pair();

    [GeneratedRegex($"{Quote}|{OpeningBrace}|{ClosingBrace}")]
    private static partial Regex Masks();
}
