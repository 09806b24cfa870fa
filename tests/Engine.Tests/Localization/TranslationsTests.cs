/*
 * Checks the text tables for matching content and the choice of language, each in a simulation of
 * its own.
 */
using System.Text.RegularExpressions;

namespace Tovin.Engine.Tests;

public sealed class TranslationsTests
{
    [Fact]
    public void BothLanguagesHaveTheSameKeysAndPlaceholders()
    {
        using var game = new Simulation();
        // Reduces a text to its key and sorted placeholders, since word order may differ between
        // languages: "{b} of {a}" under KEY becomes "KEY{a}{b}".
        IEnumerable<string> Shape(Language language) => game.World.Texts.Table(language)
            .Select(text => text.Key + string.Concat(Regex.Matches(text.Value, @"\{\w+\}").Select(m => m.Value).Order()))
            .Order();

        Assert.Equal(Shape(Language.English), Shape(Language.Russian));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A wrong case or a bare number counts as unknown too, and is logged once by name.
    /// </summary>
    [Theory]
    [InlineData("Klingon")]
    [InlineData("russian")]
    [InlineData("30")]
    public void TheSystemLanguageHoldsUntilAChoiceAndAnUnknownChoiceIsEnglish(string name)
    {
        using var game = new Simulation(new HeadlessHost { SystemLanguage = "ru" });
        Assert.Matches(@"\p{IsCyrillic}", game.World.Texts.Get("LOADING"));

        game.World.Texts.SetLanguage(name);
        Assert.DoesNotMatch(@"\p{IsCyrillic}", game.World.Texts.Get("LOADING"));
        Assert.Contains(name, Assert.Single(game.Entries).Message);
    }
}
