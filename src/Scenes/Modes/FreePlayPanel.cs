/*
 * Builds free play's main panel and the notice that its time is over. Build makes the side panel,
 * the game and the screen first; the helpers then fill their fields with nodes, labels and buttons
 * while laying out the views. Main holds two views, Dressing and Watching, and Watch and
 * StopWatching change between them along with the camera. Beside Main lie three views that start
 * inactive: the shop for a performer, the choice of a place on the stage, and the shop for that
 * place. Both shops share the frame made by Shopping.
 */
using Tovin.Audio;
using Tovin.Config;
using Tovin.Scenes.Audio;
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>Free play's controls, which keep to the edges and leave the stage in view.</summary>
public static class FreePlayPanel
{
    /// <summary>From one performer to the next, as a share of the screen's width.</summary>
    private const float PerformerStep = 0.172f;
    /// <summary>
    /// Height of the controls' centres above the bottom edge. The largest of them, the 220 stage
    /// picture, still ends 20 above the edge: 130 - 110.
    /// </summary>
    private const float RowY = 130;

    /// <summary>The places on the stage, in the order of their slots.</summary>
    private static readonly (Sprite Icon, Hue Hue)[] Places =
    [
        (Icons.Musician, Hue.Coral),
        (Icons.DecorBack, Hue.Berry),
        (Icons.DecorFloor, Hue.Mint),
        (Icons.DecorSide, Hue.Sunshine),
        (Icons.DecorOverhead, Hue.Sky),
        (Icons.EffectFalling, Hue.Violet),
        (Icons.EffectLights, Hue.Sunshine),
        (Icons.Stage, Hue.Berry),
    ];

    /// <summary>
    /// The record screen comes in already built, and its node goes last so that it lies over the
    /// other views.
    /// </summary>
    public static RectNode Build(RecordControlWindow recordScreen)
    {
        // These three refer to one another, so the order matters: the game needs the side panel,
        // and the screen needs the game. They must all exist before the views below, which write
        // into their fields and bind buttons to their methods.
        var side = new GirlsPanel();
        var game = new FreeGame { _girlsPanel = side, _soundGroupCreator = SongBanks.Build() };
        var screen = new FreeGameScreen
        {
            _freeGame = game,
            _recordScreen = recordScreen,
            _customizationBlockItem = ShopShelf.Cell(),
        };
        return Panel(
            "FreePlayScreen",
            PanelGraphs.Cut,
            screen,
            new RectNode("Band").With(game),
            Area("Main", side, Dressing(screen, side).As(out side._customMode), Watching(game, side).As(out side._sceneMode))
                .As(out screen._girlsPanel),
            GirlShops(screen).As(out screen._customisePanels).Inactive(),
            StagePlaces(screen).As(out screen._stagePanel).Inactive(),
            PlaceShop(screen).As(out screen._customiseStage).Inactive(),
            recordScreen.Node);
    }

    /// <summary>
    /// Shows the same picture and title key as the map's free play button. The dimmer comes before
    /// the window, so that it covers the stage but not the window.
    /// </summary>
    public static RectNode TimeIsUp()
    {
        var screen = new FreeTimeScreen();
        return Panel("FreeTime", screen, Dimmer(), Window(
            1000,
            720,
            Title("MAP_FREE_PLAY"),
            Picture(Sprites.FreePlay, 280).At(0, 110),
            Text("FREE_TIME_OVER", Theme.Body, 840, 150).At(0, -120),
            IconButton(Icons.Map, screen.OpenMapWindowFromFreeMode, Hue.Mint, Theme.LargeButton)
                .Anchored(Anchor.Bottom, 0, 10)));
    }

    /// <summary>
    /// The performers' buttons take places 0 to 3 and the stage picture takes place 4, which makes
    /// one evenly spaced row of five.
    /// </summary>
    private static RectNode Dressing(FreeGameScreen screen, GirlsPanel side) => Area(
        "Dressing",
        Corner(Icons.Map, screen.BackMap),
        IconButton(Icons.Camera, () => Watch(screen.FreeGame, side), Hue.Violet)
            .Anchored(Anchor.TopRight, -120, -116).With(Sparkles.PopIn()).As(out screen._cameraButton),
        PictureButton(Sprites.FreePlay, screen.SelectStagePanel, 220).Named("Stage").Anchored(Beneath(4), 0, RowY))
        .With(Enumerable.Range(0, 4).Select(place => Girl(screen, place)));

    /// <summary>
    /// Gives an anchor on the bottom edge, with x as a share of the width. Place 2 is the centre at
    /// 0.5, place 0 is at 0.5 - 2 * 0.172 = 0.156 and place 4 at 0.844, so the row keeps its
    /// proportions on a screen of any width.
    /// </summary>
    private static Vector2 Beneath(int place) => new(0.5f + (place - 2) * PerformerStep, 0);

    /// <summary>The face of whoever stands above it.</summary>
    private static RectNode Girl(FreeGameScreen screen, int place) => Pressable(
        $"Girl{place}",
        new Button { Action = () => screen.SelectGirl(place) },
        180,
        180,
        new Image(Hue.Berry.Paint(Sprites.PortraitFrame)),
        Picture(null, 150).At(0, 6).Exposing(out Image face),
        RoundFace(Icons.Plus, Hue.Mint, 72).Anchored(Anchor.BottomRight, -12, 20).Sized(72, 72))
        .Anchored(Beneath(place), 0, RowY - 10)
        .With(new EveryFrame
        {
            Refresh = () => face.Sprite = Pictures.Portrait(screen.GirlAt(place)?.CharacterType ?? Characters.Fenwyn),
        });

    private static RectNode Watching(FreeGame game, GirlsPanel side)
    {
        // Must be set before the button below is made, because OnButtonClick is bound to this very
        // instance; a replay assigned later would not get the clicks. The image handed to the
        // replay is an extra, transparent one on the button's own node, apart from the visible
        // disc on its face.
        side._replay = new Replay();
        return Area(
            "Watching",
            side._replay,
            IconButton(Icons.Record, side._replay.OnButtonClick, Hue.Coral).Anchored(Anchor.Bottom, 0, RowY)
                .With(new Image { Color = Color.Clear }.As(out side._replay._replayButton)),
            Corner(Icons.Back, () => StopWatching(game, side)),
            IconButton(Icons.Left, () => game.ChangeCamera(isRight: false), Hue.Violet)
                .Anchored(Anchor.BottomLeft, 120, RowY),
            IconButton(Icons.Right, () => game.ChangeCamera(isRight: true), Hue.Violet)
                .Anchored(Anchor.BottomRight, -120, RowY))
            .Inactive();
    }

    /// <summary>
    /// Changes the camera and the controls together. StopWatching undoes both, so a step added to
    /// one needs its counterpart in the other.
    /// </summary>
    private static void Watch(FreeGame game, GirlsPanel side)
    {
        game.SceneCamera();
        side.SetSceneMode(true);
    }

    private static void StopWatching(FreeGame game, GirlsPanel side)
    {
        game.ResetSceneCamera();
        side.SetSceneMode(false);
    }

    private static RectNode GirlShops(FreeGameScreen screen)
    {
        // Each tab pairs an item type with the method that opens its goods. The type decides when
        // the tab is lit, so the two must agree.
        var tabs = Row(
            20,
            Tab(screen, Icons.Instrument, ItemType.Instr, screen.ShopInstrShow),
            Tab(screen, Icons.Dress, ItemType.Outfit, screen.ShopClothShow),
            Tab(screen, Icons.Hair, ItemType.Hair, screen.ShopHatShow));
        return Shopping("GirlShops", screen, screen.BackMainPanel, tabs, out screen._customizationItemsContainer)
            .With(CoinCounter(out screen._softAmountText));
    }

    private static RectNode Tab(FreeGameScreen screen, Sprite icon, ItemType type, Action open)
    {
        // The berry disc covers the grey one and is added to the button's face, not to the button,
        // so that it springs along with it. A press does not light the tab directly: the disc
        // follows the screen's CharType. The refresher sits on the tab, which stays active while
        // the disc is hidden.
        var lit = RoundFace(icon, Hue.Berry, Theme.MediumButton).Named("Lit");
        var tab = IconButton(icon, open, Hue.Stone);
        tab.Get<PressSpring>()!.Face.Node.With(lit);
        return tab.With(new EveryFrame { Refresh = () => lit.Active = screen.CharType == type });
    }

    /// <summary>
    /// A button's index in Places is the slot it selects, so reordering Places changes what the
    /// buttons do. The eight make a row of 8 * 190 + 7 * 30 = 1730, and pop in one after another,
    /// the last after 0.21.
    /// </summary>
    private static RectNode StagePlaces(FreeGameScreen screen) => Area(
        "StagePlaces",
        Corner(Icons.Back, screen.BackMainPanel),
        Row(30, [.. Places.Select((place, index) =>
            IconButton(place.Icon, () => screen.SelectSlot(index), place.Hue, 190).Named($"Slot{index}")
                .With(Sparkles.PopIn(0.03f * index)))])
            .Anchored(Anchor.Bottom, 0, RowY));

    private static RectNode PlaceShop(FreeGameScreen screen)
    {
        // All eight signs are stacked in one square between the arrows, and the refresher shows
        // the one that fits the current slot.
        var signs = Places.Select(place => RoundFace(place.Icon, place.Hue, 190)).ToArray();
        var sign = new RectNode("Place").Sized(190, 190).With(signs).With(new EveryFrame
        {
            Refresh = () =>
            {
                foreach (var (index, icon) in signs.Index())
                {
                    // Relies on the slot ids running on from Npc in the order of Places: index 2,
                    // the floor, stands for Npc + 2. Without a current slot nothing matches, and
                    // every sign is hidden.
                    icon.Active = screen.CurrentSlot?.CustomizationSlotId == CustomizationSlotIds.Npc + index;
                }
            },
        });
        return Shopping("PlaceShop", screen, screen.BackToStagePanel, sign, out screen._customizationItemsContainerStage)
            .With(CoinCounter(out screen._softAmountTextStage));
    }

    /// <summary>A shop with a tick beneath it, and arrows to the neighbours on either side of a centrepiece.</summary>
    private static RectNode Shopping(string name, FreeGameScreen screen, Action back, RectNode centrepiece, out Node cells)
    {
        // The shelf slides in from one shelf width to the right. The tick's offset is taken from
        // the same width, so it moves along if the shelf is made wider or narrower. The cells'
        // node goes back to the caller, which keeps it in the screen's field for that shop.
        var shop = ShopShelf.Build(out var content);
        var slideIn = Clip.Once("SlideIn", 0.35f).MoveX("", Curve.Between(ShopShelf.Width, 0, Ease.OutCubic));
        cells = content;
        return Area(
            name,
            new Cheer { Sound = Sound.CharPanelShow, PlaysOnEnable = true },
            Spotlight.On(screen),
            shop.With(Motions.Always(slideIn)),
            Corner(Icons.Back, back),
            Row(70, IconButton(Icons.Left, screen.PrevSlot), centrepiece, IconButton(Icons.Right, screen.NextSlot))
                .Anchored(new Vector2(0.33f, 0), 0, RowY),
            IconButton(Icons.Check, screen.PlayMode, Hue.Mint, Theme.LargeButton)
                .Anchored(Anchor.BottomRight, -ShopShelf.Width / 2 - 20, RowY));
    }

    /// <summary>
    /// Offsets grow upwards, so the negative margin moves the button down from the top edge.
    /// </summary>
    private static RectNode Corner(Sprite icon, Action action) =>
        IconButton(icon, action, Hue.Sky, Theme.SmallButton).Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
}
