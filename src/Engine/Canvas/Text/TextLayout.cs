/*
 * Breaks text greedily into lines: Arrange walks the characters once, moves a pen along, and looks
 * ahead with WordWidth at the start of each word. EndLine closes a line and keeps Width the
 * largest so far. Label calls Arrange again for each smaller size it tries, with the room
 * converted to ems, so each call starts by clearing the last result.
 */
using System.Runtime.InteropServices;

namespace Tovin.Engine;

/// <summary>A character with its pen position, in ems from the start of its line.</summary>
internal readonly record struct PlacedCharacter(StyledCharacter Style, Font Font, int Line, float X, float Advance);

/// <summary>Breaks styled characters into lines. All measures are in ems.</summary>
internal sealed class TextLayout
{
    private readonly List<PlacedCharacter> _placed = [];
    private readonly List<float> _lineWidths = [];

    /// <summary>
    /// A view straight into the list's storage, so it must not be held across a call to Arrange.
    /// </summary>
    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(_placed);

    public IReadOnlyList<float> LineWidths => _lineWidths;

    /// <summary>The widest line. Words are never split, so this can be more than the room given.</summary>
    public float Width { get; private set; }

    public void Arrange(List<StyledCharacter> text, Font font, float room)
    {
        _placed.Clear();
        _lineWidths.Clear();
        Width = 0;
        // The pen counts spaces; inked stops at the end of the last other character, so trailing
        // spaces do not widen a line.
        float pen = 0, inked = 0;
        for (var i = 0; i < text.Count; i++)
        {
            var character = text[i].Character;
            var startsWord = i > 0 && text[i - 1].Character == ' ' && character is not (' ' or '\n');
            // With advances of 0.55 and room for 2.5, "ab cd" breaks before c: the pen is at 1.65
            // and the word needs 1.1, which makes 2.75. A line holding only spaces is not broken,
            // as that would leave a blank line above.
            if (character == '\n' || (startsWord && inked > 0 && pen + WordWidth(text, i, font) > room))
            {
                EndLine(inked);
                pen = inked = 0;
            }

            if (character != '\n')
            {
                var advance = Advance(text[i], font);
                // The count of finished lines is the index of the current one.
                _placed.Add(new PlacedCharacter(text[i], FontOf(text[i], font), _lineWidths.Count, pen, advance));
                pen += advance;
                inked = character == ' ' ? inked : pen;
            }
        }

        // The last line has no break to end it; empty text therefore still yields one line, of
        // width 0.
        EndLine(inked);
    }

    private static Font FontOf(StyledCharacter character, Font font) => character.IsBold ? Font.Black : font;

    private static float Advance(StyledCharacter character, Font font) =>
        World.Current.Host.Typefaces.Advance(FontOf(character, font), character.Character);

    private static float WordWidth(List<StyledCharacter> text, int start, Font font)
    {
        var width = 0f;
        for (var i = start; i < text.Count && text[i].Character is not (' ' or '\n'); i++)
        {
            width += Advance(text[i], font);
        }

        return width;
    }

    private void EndLine(float width)
    {
        _lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
