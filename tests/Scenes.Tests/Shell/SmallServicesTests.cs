/*
 * Tests small helpers one at a time, mostly in a bare Simulation without the game's scenes: the
 * runtime timer, the builder of the Sound enum, volume fading, an activatable node and the
 * addresses of local legal pages. Where time matters, the test moves it by hand and then looks at
 * the result. The enum tests work on a temporary file that they delete themselves.
 */
using Tovin.Audio;
using Tovin.TimeManagement;
using TovinSupport;

namespace Tovin.Scenes.Tests.Shell;

public sealed class SmallServicesTests
{
    [Fact]
    public void ATimerThatIsRescheduledByAnEarlierOneWaitsForItsNewTime()
    {
        using var game = new Simulation();
        var timer = new RuntimeTimer { CurrentTimeProvider = new CurrentTimeProvider() };
        var runs = 0;
        Action second = () => runs++;
        // Both calls fall due at 1. The first update, at 6, runs this one, which moves the second
        // to 11, so the count stays 0. The update at 12 makes it 1, and the one at 18 must not
        // repeat it.
        timer.Invoke(() => timer.Invoke(second, 5), 1);
        timer.Invoke(second, 1);

        foreach (var expected in (int[])[0, 1, 1])
        {
            game.StepBy(6);
            timer.Update();
            Assert.Equal(expected, runs);
        }
    }

    [Fact]
    public void TheSoundListKeepsItsValuesWhenGroupsComeAndGo()
    {
        using var game = new Simulation();
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "enum Sound\n{\n    None = -1,\n    A = 0,\n    B = 5\n};");
        var builder = new SoundBuilder { _fullPathName = file };
        new Node("Audio").With(new SoundBank { Groups = [new("C"), new("B")] }, builder);
        builder.BuildSoundsEnum();
        // Built twice on purpose: the second pass reads the output of the first and must leave the
        // values as they are.
        builder.BuildSoundsEnum();

        // A has no group any more and goes, B keeps its 5, and the new C gets 6, one above the
        // highest value. Line ends are mixed, so the comparison is exact about them.
        Assert.Contains("{\nNone=-1,\r\nB=5,\r\nC=6\n};", File.ReadAllText(file));
        File.Delete(file);
    }

    /// <summary>
    /// In turn: no semicolon after the closing brace, no None entry, a word for a value and a
    /// fraction for a value. The error quotes the offending entry where there is one.
    /// </summary>
    [Theory]
    [InlineData("enum Sound\n{\n    None = -1,\n    B = 5\n}", "no \"None = -1\" before")]
    [InlineData("enum Sound\n{\n    B = 5\n};", "no \"None = -1\" before")]
    [InlineData("enum Sound\n{\n    None = -1,\n    B = five\n};", "'B=five'")]
    [InlineData("enum Sound\n{\n    None = -1,\n    B = 5.5\n};", "'B=5.5'")]
    public void ASoundListThatCannotBeReadIsReportedAndLeftAsItIs(string content, string error)
    {
        using var game = new Simulation();
        var file = Path.GetTempFileName();
        File.WriteAllText(file, content);
        var builder = new SoundBuilder { _fullPathName = file };
        new Node("Audio").With(new SoundBank { Groups = [new("C"), new("B")] }, builder);
        builder.BuildSoundsEnum();

        Assert.Equal(content, File.ReadAllText(file));
        File.Delete(file);
        Assert.Contains(error, Assert.Single(game.Errors).Message);
    }

    [Fact]
    public void TwoGroupsFadeInTogetherAndOnlyACallbackFadesOneOut()
    {
        using var game = new Simulation();
        var groups = game.World.Mixer.Add(new GroupDefinition("A"), new GroupDefinition("B"));
        var controller = new VolumeController();
        controller.ChangeSoundVolume("A", 1, null);
        controller.ChangeSoundVolume("B", 1, null);
        game.Run(0.5);
        // A fade takes one second, so half a second in, both groups are near 0.5. Were they to
        // share one fade, one of them would lag behind.
        Assert.All(groups, group => Assert.Equal(0.5f, group.Volume.Value, 0.02f));

        var isSilent = false;
        // Name and volume are the same as before; the callback alone turns the call into a fade to
        // silence, while B stays at 1.
        controller.ChangeSoundVolume("A", 1, () => isSilent = true);
        game.RunUntil(() => isSilent);
        Assert.Equal([0, 1], groups.Select(group => group.Volume.Value));
    }

    [Fact]
    public void AHiddenObjectSaysSo()
    {
        var shown = new Node("Shown").Add(new ActivatableObject());
        // Switched on first, so that the final false comes from hiding and not from a starting
        // value.
        shown.IsActive = true;
        shown.IsActive = false;

        Assert.False(shown.IsActive || shown.Node.Active);
    }

    [Theory]
    [InlineData("ru", "ru")]
    [InlineData("es", "es")]
    [InlineData("de", "en")]
    public void TheLocalLegalPagesAreInTheSystemsLanguage(string system, string page)
    {
        using var game = new Simulation(new HeadlessHost { SystemLanguage = system });
        var urls = new UrlBuilder();

        // Opens the file behind the address, so the page must exist as well as carry the right
        // language.
        Assert.All(
            [urls.CreateLocalPrivacyPolicyUrl(), urls.CreateLocalUserAgreementUrl()],
            url => Assert.Contains($"lang=\"{page}\"", File.ReadAllText(new Uri(url).LocalPath)));
    }
}
