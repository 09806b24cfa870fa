/*
 * Each public method creates a window component, builds a node tree around it and returns the
 * tree's root. The labels and pictures that a window works with reach its fields through out
 * parameters while the tree is being built. Buy and ItemInfo share one layout, ItemPanel, and
 * differ in the footer they pass to it.
 */
using Tovin.Scenes.Kit;
using Ui.Localization;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>Panels about what the player may get next: an item, more coins, a level.</summary>
public static class ShopPanels
{
    private const float Width = 1000;
    private const float TextWidth = 840;

    public static RectNode Buy()
    {
        var item = new ItemWindow();
        // The price sits inside the Pay button. Its label exists once this row is built, so it is
        // handed to the window afterwards, while ItemPanel fills in the name and picture.
        var price = Row(12, Picture(Sprites.Coin, 96), Readout(out var cost, Theme.Banner.On(Hue.Mint), 190, 90));
        item._priceText = cost;
        return ItemPanel("Buy", item, WideButton("Pay", item.BuyItemButtonClicked, Hue.Mint, 440, 156, price));
    }

    public static RectNode ItemInfo()
    {
        var item = new ItemWindow();
        var condition = Readout(out var description, Theme.Body, 700, 170);
        item._textDescription = description;
        return ItemPanel("ItemInfo", item, Row(20, Picture(Sprites.Lock, 120), condition));
    }

    public static RectNode NotEnoughCoins()
    {
        var hint = new HintWindow();
        return Panel("NotEnoughCoins", hint, Dimmer(), Window(
            Width,
            760,
            Title("NOT_ENOUGH_MONEY_TITLE", 760),
            CloseButton(hint.CancelButtonClicked),
            Showcase(Picture(Sprites.Purse, 300)).At(0, 100),
            Readout(out hint._textDescription, Theme.Body, TextWidth, 200).At(0, -205),
            new RectNode("Button").As(out hint._button)));
    }

    public static RectNode BlockedLevel()
    {
        // One localizer serves both sides: the window holds it as its description, and it is
        // attached to the label's node below. The label itself is therefore discarded there.
        var description = new UiTextCodeLocalizer { _localizedKey = "LEVEL_BLOCKED_DESCRIPTION" };
        var blocked = new BlockedLevelWindow { _descriptionText = description };
        // The close button looks for its ScreenManager when clicked, not now, because the panel
        // has no parents yet. A click thus needs a ScreenManager above the panel.
        return Panel("BlockedLevel", blocked, Dimmer(), Window(
            Width,
            800,
            Title(out blocked._levelLabel, 800),
            CloseButton(() => blocked.GetInParents<ScreenManager>()!.CloseCurrent()),
            Picture(Sprites.Lock, 240).At(0, 165).With(Motions.Bob(6)),
            Readout(out _, Theme.Body, TextWidth, 140).At(0, -40).With(description),
            IconButton(Icons.Play, blocked.NextButtonClicked, Hue.Mint, Theme.LargeButton).At(0, -230)));
    }

    private static RectNode ItemPanel(string name, ItemWindow item, RectNode footer) => Panel(name, item, Dimmer(), Window(
        Width,
        820,
        Title(out item._itemNameText, 760),
        CloseButton(item.CancelButtonClicked),
        Showcase(Picture(null, 380).Exposing(out item._itemPicture)).At(0, 85),
        footer.At(0, -250)));

    /// <summary>
    /// The rays take their size from the picture, so that must be set before the call: a width of
    /// 300 gives rays of 420. The rays only spin, and the picture only bobs.
    /// </summary>
    private static RectNode Showcase(RectNode picture) => new RectNode("Showcase").With(
        Glyph(Sprites.Rays, picture.Size.X * 1.4f, Hue.Sunshine.Main).With(Motions.Spin(24)),
        picture.With(Motions.Bob(6)));
}
