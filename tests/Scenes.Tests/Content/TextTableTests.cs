/*
 * Compares the English and Russian text tables with each other and with the fonts that must draw
 * them. Each test gets its own simulation, reads both tables from its world and disposes it
 * afterwards. The regular expressions at the end decide what counts as a placeholder, as markup
 * and as a Latin word.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tovin.Scenes.Tests;

public sealed partial class TextTableTests : IDisposable
{
    private readonly Simulation _game = new();

    private IReadOnlyDictionary<string, string> English => _game.World.Texts.Table(Language.English);

    private IReadOnlyDictionary<string, string> Russian => _game.World.Texts.Table(Language.Russian);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryKeyHasBothLanguagesWithTheSamePlaceholders()
    {
        // An empty table would let the checks on each entry pass without testing anything.
        Assert.NotEmpty(English);
        Assert.Equal(English.Keys.Order(), Russian.Keys.Order());
        Assert.All(English, entry =>
        {
            Assert.NotEmpty(entry.Value);
            Assert.NotEmpty(Russian[entry.Key]);
            // Placeholders are compared as a sorted set, so a translation may reorder or repeat
            // them but not lose or rename one.
            Assert.Equal(PlaceholdersOf(entry.Value), PlaceholdersOf(Russian[entry.Key]));
        });
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void EveryFontHasEveryGlyph()
    {
        // Line breaks are left out because they need no glyph.
        var characters = English.Values.Concat(Russian.Values).SelectMany(text => text)
            .Where(each => each != '\n').ToHashSet();
        var fonts = _game.Host.Assets.List("fonts").Where(path => path.EndsWith(".ttf")).ToList();

        Assert.NotEmpty(fonts);
        Assert.All(fonts, path =>
        {
            using var typeface = SKTypeface.FromStream(_game.Host.Assets.Open(path));
            using var font = new SKFont(typeface);
            Assert.All(characters, character => Assert.True(font.ContainsGlyph(character)));
        });
    }

    /// <summary>A child who reads Russian meets Latin letters only in "OK" and in the name of the other language.</summary>
    [Fact]
    public void TheRussianTextsSpeakRussianEvenOfTheGamesName()
    {
        // Markup gives way to a space, not to nothing, so that the letters on either side of a tag
        // do not join into one word.
        var latin = Russian.Values
            .SelectMany(text => LatinWord().Matches(Markup().Replace(text, " ")))
            .Select(match => match.Value);

        Assert.Equal(["English", "OK"], latin.Distinct().Order());
    }

    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex(@"\{\w+\}|<link=[^>]+>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The last alternative matches a backslash followed by the letter n as written in the text;
    /// otherwise that n would count as a Latin word.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}|<[^>]+>|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"[A-Za-z]+")]
    private static partial Regex LatinWord();
}
