/*
 * Builds the pre-level screen around one PrepareScreen, into which the parts of the layout write
 * their labels, images and buttons. The same object supplies the click handlers, so it has to
 * exist before the buttons do. The wish list is shown or hidden each frame by the level in the
 * user's state, while its ticks, crosses and multiplier are handed over for the screen to drive.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The pre-level screen: the story below the stage, the level's wishes above, the shop at the right.</summary>
public static class PreparePanel
{
    private const int Wishes = 3;
    private const float WishSize = 132;
    private const float WishStep = 148;

    public static RectNode Build(Animator rhythmGamePanel)
    {
        // Enum.GetValues sorts by value, so a speaker's number is its index among the portraits
        // only while the numbers run from 0 without gaps.
        var screen = new PrepareScreen
        {
            _rhythmgameScreenAnimator = rhythmGamePanel,
            _characterSprites = [.. Enum.GetValues<Characters>().Select(Pictures.Portrait)],
            _multiplierSprites = Sprites.Multipliers,
            _customizationBlockItem = ShopShelf.Cell(),
        };
        var shop = ShopShelf.Build(out var cells).As(out screen._itemsBlock);
        screen._customizationItemsContainer = cells;
        // The refresh sits on the panel rather than on the wish list it switches, so that it goes
        // on running while the list is hidden.
        return Panel(
            "Prepare",
            PanelGraphs.Cut,
            screen,
            Area("Focus", new Image(Sprites.Vignette), Spotlight.On(screen)).As(out screen._focusFader),
            shop,
            WishList(screen).As(out var wishes),
            new EveryFrame { Refresh = () => wishes.Active = screen.UserState.CurrentLevel is SceneLevel },
            CoinCounter(out screen._softAmountText),
            IconButton(Icons.Map, screen.GoToMap, Hue.Sky, Theme.SmallButton)
                .Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Exposing(out screen._mapButton),
            Story(screen));
    }

    private static RectNode Story(PrepareScreen screen) => new RectNode("Story").Sized(1920, 250).Docked(Anchor.Bottom).With(
        IconButton(Icons.Back, screen.BackButtonClicked).Docked(Anchor.Left, Theme.Margin).Exposing(out screen._backButton),
        Speech(out screen._characterIcon, out screen._dialogText, 1570).Scaled(0.9f).At(-30, 0),
        IconButton(Icons.Next, screen.NextButtonClicked, Hue.Mint, Theme.LargeButton).Docked(Anchor.Right, -Theme.Margin)
            .Exposing(out screen._nextButton).With(Motions.Beckon()));

    /// <summary>The wishes stand on a bar that fills towards the multiplier.</summary>
    private static RectNode WishList(PrepareScreen screen)
    {
        var list = new RectNode("Wishes").Sized(640, 180).Docked(Anchor.TopLeft, 190, -20);
        // One unit is a third of the bar, whose length is 3 * 148 + 40 = 484.
        screen._slider = new Slider { Max = Wishes, Interactable = false };
        list.With(Bar(screen._slider, Hue.Sunshine, Wishes * WishStep + 40, 36).Docked(Anchor.BottomLeft));

        // Toggles and images share one index, so index 2 is the same wish in both arrays, and its
        // cell stands at 6 + 2 * 148 = 302.
        var marks = Enumerable.Range(0, Wishes).Select(_ => new TwoStatesToggle()).ToArray();
        screen._requiremenToggles = marks;
        screen._requirementImages = new Image[Wishes];
        foreach (var (index, mark) in marks.Index())
        {
            list.With(Wish(mark, out screen._requirementImages[index]).Docked(Anchor.TopLeft, 6 + index * WishStep, -6));
        }

        return list.With(
            Picture(null, 176).Anchored(Anchor.Left, Wishes * WishStep + 96, -4)
                .Exposing(out screen._multiplierImage).With(Motions.Bounce()));
    }

    private static RectNode Wish(TwoStatesToggle mark, out Image item)
    {
        // The tick is made before the toggle because it serves as the toggle's Mark; its burst
        // plays the sound and throws the stars when the tick is activated.
        var tick = Badge(Sprites.Tick).With(Sparkles.Burst(Sound.MarkItem, Sparkles.Stars(12, 520)));
        mark._toggle = new Toggle { Interactable = false, Mark = tick };
        return Plate(Sprites.Cell, WishSize, WishSize, mark, mark._toggle).Named("Wish").With(
            Picture(null, WishSize - 26).At(0, 3).Exposing(out item),
            tick,
            Badge(Sprites.Cross).Exposing(out mark._off));
    }

    /// <summary>
    /// Starts inactive, so that activating it is what sets off the pop-in.
    /// </summary>
    private static RectNode Badge(Sprite sprite) =>
        Picture(sprite, 62).Anchored(Anchor.BottomRight, -16, 20).With(Sparkles.PopIn()).Inactive();
}
