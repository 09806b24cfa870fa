/*
 * Runs the on-screen parts of the sign-in plugin in a simulated game: carousel, loading bar, sheet
 * texts, language and analytics start. Each test gets its own host and simulation, with Russian as
 * the system language. Components are attached to nodes and spawned, then time is advanced by hand
 * and the visible result is compared.
 */
namespace Velmora.Zolvy.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new() { SystemLanguage = "ru" };
    private readonly Simulation _game;

    public WidgetTests() => _game = new(_host);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCarouselBringsItsPicturesToTheHeaderInTurn()
    {
        var items = Enumerable.Range(0, 3).Select(_ => new CarouselItem { _image = new Image() }).ToList();
        // Two assets are shared by three items, so the pictures must alternate; the middle item is
        // the header.
        var carousel = new ImagesCarousel
        {
            _items = items,
            _headerItem = items[1],
            _assets = [new("a", "", CarouselID.GamesCount), new("b", "", CarouselID.ChannelsCount)],
        };
        new RectNode("Carousel").With(carousel)
            .With(items.Select((item, i) => new RectNode("Item").At(100 * i, 0).With(item, item._image))).Spawn();
        var arrivals = new List<CarouselID>();
        carousel.PositionChanged += arrivals.Add;

        carousel.Enable();
        Assert.False(items[0]._image.Enabled);
        _game.Run(3.5);
        // The five seconds after Disable would add more arrivals if the carousel were still
        // running. Disabling also has to put the items back at 0, 100 and 200 and show the image
        // that Enable had hidden.
        carousel.Disable();
        _game.Run(5);

        Assert.Equal([CarouselID.ChannelsCount, CarouselID.GamesCount, CarouselID.ChannelsCount], arrivals);
        Assert.Equal([0, 100, 200], items.Select(item => item.Node.LocalPosition.X));
        Assert.All(items, item => Assert.True(item._image.Enabled));
    }

    [Fact]
    public void TheBarNeverMovesBackAndCreepsOnlyWhileEnabled()
    {
        var bar = new LoadingProgressBar { _progressBar = new Image(), _canvasGroup = new Group() };
        new Node("Bar").With(bar).Spawn();
        bar.Enable();
        // Half of the range 0 to 0.5 fills the bar to 0.25. The next call asks for 0.2 of the
        // whole range, which is lower and so is ignored.
        bar.SetProgress(0.5f, 0, 0.5f);
        bar.SetProgress(0.2f, 0, 1);
        Assert.Equal(0.25f, bar._progressBar.FillAmount);

        _game.Run(1);
        bar.Disable();
        _game.Run(5);
        // One enabled second creeps from 0.25 to about 0.32; the five seconds after Disable add
        // nothing.
        Assert.Equal(0.32, bar._progressBar.FillAmount, precision: 2);
    }

    [Fact]
    public void SheetTextsFallBackWithoutASheet()
    {
        // With no sheet loaded the third argument is the text shown, and {end} in it marks a line
        // break.
        var cell = new SheetCell(XMLKeys.tech_supp_1, XMLValues.Value1, "One{end}Two");
        var link = new XmlConfigSelectableText
        {
            _text = new Label(),
            _cell = cell,
            _cellForADVariant = cell with { FallbackText = "With{end}ads" },
            _isLink = true,
            _linkName = "support",
        };
        link.FillText();
        // The ad variant is shown without the link tag although _isLink is set; going back to the
        // original text brings the tag back.
        link.UseAdVariantText();
        Assert.Equal("With\nads", link.Text.Text);
        link.SetOriginalText();
        Assert.Equal("<link=\"support\">One\nTwo</link>", link.Text.Text);

        var composite = new XmlConfigCompositeText
        {
            _text = new Label(),
            _cell = cell,
            _lineEndCell = cell with { FallbackText = "Three" },
        };
        composite.FillText();
        // The composite joins its two cells with a comma and a space and, unlike the selectable
        // text, leaves {end} as it stands.
        Assert.Equal("One{end}Two, Three", composite.Text.Text);
    }

    /// <summary>
    /// Without a stored value the system's Russian applies. A stored name is matched by exact case:
    /// "russian" isn't recognised and gives English, not the system language.
    /// </summary>
    [Theory]
    [InlineData(null, Language.Russian)]
    [InlineData("English", Language.English)]
    [InlineData("russian", Language.English)]
    public void AStoredLanguageHoldsOverTheSystems(string? stored, Language shown)
    {
        if (stored is not null)
        {
            // The setting must be stored before the node is spawned, because spawning is what
            // settles the language.
            _game.World.Settings.SetString("SavedGameSystemLang", stored);
        }

        new Node("Language").With(new ZolvyLocalization()).Spawn();
        Assert.Equal(shown, _game.World.Texts.Language);
    }

    /// <summary>
    /// A key in the backend settings replaces the built-in one, which serves when none is
    /// configured.
    /// </summary>
    [Theory]
    [InlineData(null, "5d1f9c02-7b41-4c9a-9e16-2f0b8c4d13a7")]
    [InlineData("key-of-another-build", "key-of-another-build")]
    public void TheAnalyticsKeyComesFromTheSettingsAndOnlyTheFirstStartIsNoUpdate(string? configured, string used)
    {
        if (configured is not null)
        {
            _host.Backend = new BackendSettings { AnalyticsKey = configured };
        }

        AnalyticsActivator.Activate();
        var expected = new AnalyticsOptions(used, IsUpdate: false, TracksLocation: false, WritesLog: true);
        Assert.Equal(expected, _host.Phone.Activation);
        // The second call in the same world finds that a start has already happened, so it reports
        // an update.
        AnalyticsActivator.Activate();
        Assert.True(_host.Phone.Activation!.IsUpdate);
    }
}
