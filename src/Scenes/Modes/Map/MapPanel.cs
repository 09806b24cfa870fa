/*
 * Builds the map: a wide strip that scrolls sideways, with fixed controls over it. Build makes the
 * MainWindow first, and the helpers store in its fields the nodes, labels and images it works
 * with. Road stacks the scenery, the level placeholders and the pointer on the strip, while
 * LevelButton makes a separate button that the window holds as its prefab. Positions along the
 * road are kept as shares of the strip, so they stay on the scenery at any screen height.
 */
using Tovin.Animation;
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The road through the five places, with the daily songs above it and free play in the corner.</summary>
public static class MapPanel
{
    /// <summary>
    /// Each place takes a fifth of the strip, 1400 of its 7000, and holds three of the Stops.
    /// Another place also needs an image named map/place6 and a wider strip, or the scenery and the
    /// stops drift apart.
    /// </summary>
    private const int Places = 5;
    /// <summary>
    /// The measure in which Stops are given. Just the proportions reach the screen.
    /// </summary>
    private static readonly Vector2 StripSize = new(7000, 1080);

    /// <summary>Where the road passes each level, from the top left of the whole strip.</summary>
    private static readonly Vector2[] Stops =
    [
        new(330, 720), new(720, 620), new(1110, 760),
        new(1660, 630), new(2100, 770), new(2530, 630),
        new(3080, 760), new(3500, 630), new(3920, 770),
        new(4470, 640), new(4900, 750), new(5330, 630),
        new(5860, 760), new(6240, 650), new(6630, 760),
    ];

    /// <summary>
    /// Order is depth here. The transparent blocker comes after the road and the controls, so it
    /// keeps pointers from all of them, but before the tutorial's speech, which lies over it.
    /// </summary>
    public static RectNode Build()
    {
        var map = new MainWindow { _buttonPrefab = LevelButton() };
        return Panel(
            "Map",
            PanelGraphs.Cut,
            map,
            Road(map),
            DailyShelf.Build().As(out map._dailyPanel),
            FreePlayButton().As(out map._freeModePanel),
            IconButton(Icons.Settings, map.SettingsButtonClicked, Hue.Violet, Theme.SmallButton)
                .Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            CoinCounter(out map._scoreText),
            Area("Blocker", new Image { Color = Color.Clear, TakesPointer = true }.As(out map._blocker)),
            TutorialSpeech.Build(out _));
    }

    private static RectNode Road(MainWindow map)
    {
        // The strip spans the height of the view and gets its width from that: 7000 at a height of
        // 1080, about 7778 at 1200. It must be both the scroll view's content and its child, to be
        // scrolled and to be shown.
        var strip = new RectNode("Strip").Pivoted(Anchor.TopLeft).Spanning(Anchor.BottomLeft, Anchor.TopLeft)
            .With(new WidthFromHeight { AspectRatio = StripSize.X / StripSize.Y })
            .With(Enumerable.Range(0, Places).Select(Place))
            .With(Stops.Select(Stop))
            .With(Pointer(map).As(out map._pointer));
        return Area("Road", new ScrollView { Content = strip, Horizontal = true, Vertical = false }, strip);
    }

    // Each reaches a little under the next, so that no seam shows between them.
    private static RectNode Place(int index) => Area($"Place{index + 1}", new Image($"map/place{index + 1}"))
        .Spanning(new Vector2((float)index / Places, 0), new Vector2((index + 1f) / Places, 1), new Insets(0, 0, -2, 0));

    /// <summary>
    /// Stops count down from the top but anchors count up from the bottom, hence the 1 - y. The
    /// first, (330, 720), becomes about (0.047, 0.333). Names are numbered from 1.
    /// </summary>
    private static RectNode Stop(Vector2 place, int index) =>
        new RectNode($"{MainWindowLevelButtonPlaceholder.NamePrefix}{index + 1}")
            .Anchored(new Vector2(place.X / StripSize.X, 1 - place.Y / StripSize.Y))
            .With(new MainWindowLevelButtonPlaceholder());

    /// <summary>
    /// The bobbing runs on the picture and not on the marker, so the marker can be placed at a
    /// level without the motion disturbing its position.
    /// </summary>
    private static RectNode Pointer(MainWindow map) => new RectNode("Marker").With(
        new ApplyTransform(),
        PictureButton(Sprites.MapPointer, map.PointerClicked, 150).At(0, 160).With(Motions.Bob(12, 1.2f)));

    /// <summary>
    /// Returns the component rather than its node, and the button is not put into the panel here.
    /// </summary>
    private static MainWindowLevelButton LevelButton()
    {
        // The array of stars must exist before the button is built, since the stars below are
        // written straight into its elements. They are numbered from left to right, but the middle
        // one is added last so that it lies over its neighbours, which it overlaps by 10 on each
        // side.
        var level = new MainWindowLevelButton
        {
            _newLevelSprite = Sprites.LevelNew,
            _passedLevelSprite = Sprites.LevelPassed,
            _lockedLevelSprite = Sprites.LevelLocked,
            _stars = new Image[3],
        };
        var button = Pressable(
            "Level",
            new Button(),
            190,
            190,
            Picture(Sprites.LevelNew, 190).Exposing(out level._buttonIcon),
            Readout(out level._numberText, Theme.Banner with { Size = 76 }, 130, 100).At(0, 8),
            Picture(Sprites.Crown, 96).At(0, 104).Exposing(out level._completedLevelIcon),
            Picture(Sprites.Alert, 64).At(70, 66).With(Motions.Pulse()).Exposing(out level._alertIcon),
            Area(
                "Stars",
                Star(out level._stars[0]).At(-68, -72).Turned(14),
                Star(out level._stars[2]).At(68, -72).Turned(-14),
                Star(out level._stars[1]).At(0, -90)).As(out level._starsPanel));
        button.With(level).Get<PressSpring>()!.PalesWhenOff = false;
        return level;
    }

    /// <summary>
    /// Exposes the filled star, which covers the empty one; hiding it leaves the empty star in
    /// view.
    /// </summary>
    private static RectNode Star(out Image won) =>
        Picture(Sprites.StarEmpty, 78).With(Picture(Sprites.Star, 78).Exposing(out won));

    private static RectNode FreePlayButton()
    {
        // Made without an action and kept in a variable, because FreemodeButton needs the same
        // instance that Pressable puts on the node.
        var button = new Button();
        return Pressable(
            "FreePlay",
            button,
            280,
            250,
            Picture(Sprites.FreePlay, 230).At(0, 20),
            Plate(Hue.Violet.Paint(Sprites.Tag), 270, 64).Anchored(Anchor.Bottom, 0, 22)
                .With(Text("MAP_FREE_PLAY", Theme.Caption.On(Hue.Violet) with { Size = 38 }, 236, 54)))
            .Docked(Anchor.BottomRight, -Theme.Margin, 24)
            .With(new FreemodeButton { _button = button }, Sparkles.PopIn());
    }
}
