/*
 * Builds the templates for the stage decorations S1 to S4. Each entry of All gives its art to a
 * helper that picks the pane's depth: Behind, AlongFloor, OnBothSides or Overhead. Pieces are
 * placed in the units of Picture, y running down, and most are set moving by Motions. All builds
 * new nodes at each read, so a caller that wants the same objects again must keep the list.
 */
using Tovin.Manipulation.Controllers;
using static Tovin.Scenes.Stage.Picture;
using static Tovin.Scenes.Stage.StageTemplates;

namespace Tovin.Scenes.Stage;

/// <summary>What stands behind, before and beside the band, and what hangs over it.</summary>
internal static class Decorations
{
    /// <summary>
    /// GameScene aims the S3 shot by this too, at -850 + 100 = -750, so the view follows when the
    /// side pieces are moved.
    /// </summary>
    public const float SideX = 850;

    private const float BackY = 180;
    private const float FloorY = 352;
    private const float SideY = 300;

    // Cords are tied above the top of the tallest view.
    private const float CeilingY = -770;

    public static IEnumerable<MovableObject> All =>
    [
        Decoration("S1_Rainbow", Behind(Piece(Art("rainbow"), 0, BackY).Scaled(1.05f))),
        Decoration("S1_Moon", Behind(Piece(Art("moon"), 0, BackY).Swinging(0.8f, 6))),
        Decoration("S1_Heart", Behind(Piece(Art("heart-lights"), 0, BackY).Bouncing(0.012f, 1.6f))),
        Decoration("S2_Flowers", AlongFloor("flowers")),
        Decoration("S2_Toys", AlongFloor("blocks", "engine")),
        Decoration("S2_Mushrooms", AlongFloor("mushrooms")),
        Decoration("S3_Speakers", OnBothSides("speakers", piece => piece.Bouncing(0.02f, 0.5f))),
        Decoration("S3_Balloons", OnBothSides("balloons", piece => piece.Swinging(2.5f, 4))),
        Decoration("S3_Lollipops", OnBothSides("lollipops", piece => piece.Bouncing(0.012f, 2))),
        Decoration("S4_Bunting", Overhead(Enumerable.Range(-3, 7).Select(Swag))),
        Decoration("S4_Lanterns", Overhead(Enumerable.Range(-4, 11).Select(Lantern))),
        Decoration("S4_MirrorBall", Overhead([.. Enumerable.Range(-4, 10).Select(Star), MirrorBall()])),
    ];

    public static Sprite Art(string name) => $"decor/decor#decor-{name}";

    private static Node Behind(Node piece) => Pane("Back", Depths.BackDecor, piece);

    /// <summary>One cluster in each gap between the performers, so that nobody's shoes are hidden.</summary>
    private static Node AlongFloor(params string[] clusters) =>
        Pane("Floor", Depths.BeforeBand, Enumerable.Range(0, 4).Select(gap =>
            Piece(Art(clusters[gap % clusters.Length]), (gap - 1.5f) * 320, FloorY).Bouncing(0.02f, 2, gap * 0.3f)));

    private static Node OnBothSides(string art, Func<Node, Node> enliven) =>
        Pane("Sides", Depths.BehindBand,
            enliven(Piece(Art(art), -SideX, SideY)),
            enliven(Piece(Art(art), SideX, SideY)));

    private static Node Overhead(IEnumerable<Node> pieces) => Pane("Overhead", Depths.Overhead, pieces);

    /// <summary>
    /// Swags hang 620 apart. The cord is a child, so its 310 puts it halfway to the next swag.
    /// </summary>
    private static Node Swag(int index) =>
        Piece(Art("bunting"), index * 620, -430)
            .Billowing(3, phase: index * 0.3f)
            .With(Piece(Art("cord"), 310, -400, order: -1));

    private static Node Lantern(int index)
    {
        string[] hues = ["berry", "orange", "mint"];
        // The remainder keeps the sign of its left side, so 6 is added to keep it from going below
        // zero: index -4 gives 2, mint. An index below -6 would fall outside the array.
        var hue = hues[(index + 6) % hues.Length];
        return Hanging($"lantern-{hue}", index * 240, index);
    }

    /// <summary>
    /// The 70 widens the middle gap for the mirror ball: strings -1 and 0 hang at -220 and 220,
    /// while neighbours on either side stay 300 apart.
    /// </summary>
    private static Node Star(int index) => Hanging("star-string", (index + 0.5f) * 300 + (index < 0 ? -70 : 70), index);

    /// <summary>
    /// The lowest bit is 1 for odd indexes, negative ones too, so every other piece hangs 45 lower,
    /// at -725 instead of -770.
    /// </summary>
    private static Node Hanging(string art, float x, int index) =>
        Piece(Art(art), x, CeilingY + (index & 1) * 45).Swinging(1.6f, 3.6f, index * 0.37f);

    private static Node MirrorBall()
    {
        var glints = StageEffects.Endless(Art("glint"), rate: 7, life: 0.9f, size: (0.2f, 0.55f));
        glints.Radius = (0.3f, 2);
        glints.SizeOverLife = [0, 1, 0];
        glints.Order = 1;
        // The glints are a child of the ball, so they swing with it.
        return Piece(Art("mirror-ball"), 0, CeilingY).Swinging(1.2f, 5).With(Place("Glints", 0, 410).With(glints));
    }
}
