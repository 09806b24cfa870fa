/*
 * Turns a marked-up string into a flat list of characters, each carrying the style in force where
 * it stands. Parse walks the text with one running style and asks Apply how each bracketed piece
 * changes it, where null means that the piece is not a tag. Closing tags reset a property rather
 * than return to an outer value, so tags do not nest.
 */
namespace Tovin.Engine;

/// <summary>One character of a text with the markup that applies to it.</summary>
internal readonly record struct StyledCharacter(
    char Character, Color? Color, bool IsBold, bool IsUnderlined, string? Link);

/// <summary>Reads the tags b, u, color=#rrggbb and link=id. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    public static void Parse(string text, bool readTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        var style = default(StyledCharacter);
        for (var i = 0; i < text.Length; i++)
        {
            var end = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused piece loses only its opening bracket to the text here; the scan goes on
            // from the next character, so a real tag further along is still found.
            if (end > 0 && Apply(text.AsSpan(i + 1, end - i - 1), style) is { } changed)
            {
                style = changed;
                i = end;
            }
            else if (text[i] != '\r')
            {
                // Carriage returns are dropped, so a Windows line ending counts as one break.
                characters.Add(style with { Character = text[i] });
            }
        }
    }

    private static StyledCharacter? Apply(ReadOnlySpan<char> tag, StyledCharacter style)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // A colour that does not parse falls through to null and stays visible as text. The arms
        // that read tag[0] have matched a name, so the span is not empty there.
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "b" or "/b" => style with { IsBold = tag[0] != '/' },
            "u" or "/u" => style with { IsUnderlined = tag[0] != '/' },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            "/color" => style with { Color = null },
            "link" => style with { Link = value.ToString() },
            "/link" => style with { Link = null },
            _ => null,
        };
    }
}
