using System.Text;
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

    private enum IterationState
    {
        StartingKeyQuote,
        Key,
        StartingValueQuote,
        Value,
    }

    /// <summary>
    /// Everything between the quoted texts is skipped, and a backslash is a character like any other. A pair whose
    /// value is cut off is dropped.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, string>> Read(string text)
    {
        var state = IterationState.StartingKeyQuote;
        StringBuilder key = new(), value = new();
        foreach (var character in text.Trim('{', '}'))
        {
            if (character != '"')
            {
                (state switch
                {
                    IterationState.Key => key,
                    IterationState.Value => value,
                    _ => null,
                })?.Append(character);
                continue;
            }

            if (state == IterationState.Value)
            {
                yield return KeyValuePair.Create(key.ToString(), UnmaskJsonString(value.ToString()));
                key.Clear();
                value.Clear();
            }

            state = state switch
            {
                IterationState.StartingKeyQuote => IterationState.Key,
                IterationState.Key => IterationState.StartingValueQuote,
                IterationState.StartingValueQuote => IterationState.Value,
                _ => IterationState.StartingKeyQuote,
            };
        }
    }

    private static string MaskJsonString(string value) =>
        value.Replace("\"", Quote).Replace("{", OpeningBrace).Replace("}", ClosingBrace);

    private static string UnmaskJsonString(string value) => Masks().Replace(value, mask => mask.Value switch
    {
        Quote => "\"",
        OpeningBrace => "{",
        _ => "}",
    });

    [GeneratedRegex($"{Quote}|{OpeningBrace}|{ClosingBrace}")]
    private static partial Regex Masks();
}
