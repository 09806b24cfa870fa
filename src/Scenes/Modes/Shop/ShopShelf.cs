/*
 * Builds the shop board and the cells that go into it. Build makes the board around a scrolling
 * grid and hands the grid's node out, so that the caller can fill it with the results of Cell.
 * From then on Fit runs every frame, counts the active cells, resizes them and shortens the board,
 * so cells may be added or hidden at any time without telling the shelf.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The shop along the right of the screen, and its cells.</summary>
internal static class ShopShelf
{
    public const float Width = 630;
    private const float Top = 150;
    private const float Bottom = 250;
    private const float Gap = 16;

    private static readonly Insets Frame = new(26, 26, 26, 36);

    /// <summary>The fewer the cells, the larger they are; the board ends beneath them.</summary>
    public static RectNode Build(out RectNode cells)
    {
        var list = ScrollGrid(out cells, 0, 0, Vector2.One, Gap).Stretched(Frame);
        var grid = cells.Get<GridLayout>()!;
        var board = Area("Board", new Image(Hue.Berry.Paint(Sprites.Panel)) { TakesPointer = true }, list);
        return new RectNode("Shop")
            .Spanning(Anchor.BottomRight, Anchor.TopRight, new Insets(-Width - 20, Top, 20, Bottom))
            .With(new Group(), new EveryFrame { Refresh = () => Fit(board, grid), Priority = -1 }, board);
    }

    /// <summary>
    /// The component objects come first because the tree below writes its nodes into their fields
    /// as it is built. ShopCellLook reads the wish sign and the picture on its late frames without
    /// a null check, so each of those fields has to be filled here.
    /// </summary>
    public static CustomizationBlockItem Cell()
    {
        var cell = new CustomizationBlockItem();
        var look = new ShopCellLook();
        // The size is 0 by 0 because Fit sets the real cell size on the grid.
        Pressable(
            "Cell",
            new Button { Action = cell.OnClicked },
            0,
            0,
            new Image(Sprites.Cell),
            Wish().As(out cell._correctSign).Inactive(),
            Picture(null, 0).Spanning(new Vector2(0.1f, 0.12f), new Vector2(0.9f, 0.92f)).Exposing(out cell._image),
            Area("Selection", new Image(Hue.Mint.Paint(Sprites.Selection))).Stretched(-4)
                .As(out cell._selectedSign).Inactive(),
            Picture(Sprites.Lock, 72).Anchored(Anchor.BottomRight, -34, 42).As(out look._lock),
            Price(cell).As(out cell._priceBlock),
            Picture(Sprites.Tick, 64).Anchored(Anchor.TopRight, -20, -20).With(Sparkles.PopIn()).As(out look._tick),
            Hand().As(out look._hand))
            .With(
                cell,
                look,
                Cheering(Sound.ItemDrop, Sparkles.Stars(8, 500)).Exposing(out look._chosen),
                Cheering(Sound.RewardGet, Sparkles.Stars(30, 900)).Exposing(out look._bought));
        return cell;
    }

    /// <summary>
    /// The emitter and the Cheer share one node, and the caller takes the Cheer from it.
    /// </summary>
    private static RectNode Cheering(Sound sound, Emitter burst) =>
        new RectNode("Cheer").With(burst, new Cheer { Sound = sound });

    /// <summary>
    /// Order matters: the columns decide the cell size, and only after Arrange does the grid have
    /// the height from which the spare room is worked out.
    /// </summary>
    private static void Fit(RectNode board, GridLayout grid)
    {
        var count = grid.Node.Children.Count(cell => cell.Active);
        grid.Columns = count <= 1 ? 1 : count <= 4 ? 2 : 3;
        // One gap is added before dividing because a row has one gap fewer than it has columns.
        // Five cells make 3 columns, so an inner width of 578 without padding gives (578 + 16) / 3
        // - 16 = 182.
        grid.CellSize = new Vector2((grid.RectNode.Size.X - grid.Padding.Total.X + Gap) / grid.Columns - Gap);
        grid.Arrange();
        // What is left below the cells becomes the bottom inset. A parent 800 high and a grid of
        // 380 leave 800 - 380 - 62 = 358. A grid too tall to fit gives a negative number, which is
        // cut to 0, so the board never outgrows its parent.
        var spare = ((RectNode)board.Parent!).Size.Y - grid.RectNode.Size.Y - Frame.Total.Y;
        board.Stretched(new Insets(0, 0, 0, MathF.Max(0, spare)));
    }

    /// <summary>The golden glow of what the level asks for.</summary>
    private static RectNode Wish() => Area(
        "Wish",
        Area("Gold", new Image(Sprites.Rounded) { Color = Hue.Sunshine.Main.WithAlpha(0.4f) }).Stretched(6),
        Sparkles.Rays(0).Stretched(8),
        Area("Frame", new Image(Hue.Sunshine.Paint(Sprites.Selection))).Stretched(-4));

    /// <summary>
    /// The outer node holds the place and the turn, the inner picture the bobbing, so the motion
    /// leaves the anchoring alone.
    /// </summary>
    private static RectNode Hand() => new RectNode("Hint").Anchored(new Vector2(0.82f, 0.8f)).Turned(135)
        .With(Picture(Sprites.Hand, 124).With(Motions.Bob(9, 0.8f)));

    /// <summary>
    /// Takes the cell because both tags and the price text are written into its fields.
    /// </summary>
    private static RectNode Price(CustomizationBlockItem cell) =>
        new RectNode("Price").Sized(140, 56).Anchored(Anchor.Bottom, 6, 26).With(
            Area("Affordable", new Image(Hue.Mint.Paint(Sprites.Tag))).As(out cell._bgEnoughMoney),
            Area("TooDear", new Image(Sprites.Tag.WithPalette("cream"))).As(out cell._bgNoMoney),
            Picture(Sprites.Coin, 64).Anchored(Anchor.Left, 10),
            Readout(out cell._priceText, Theme.Heading with { Size = 38 }, 90, 48).At(18, 0));
}
