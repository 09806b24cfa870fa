/*
 * Builds the templates for the five scenes, each tied to a song by its SongId. Every scene goes
 * through Set, which makes the six still layers from one art sheet and adds the scene's own moving
 * panes after them. Moving pieces often share a depth with a layer, and then their order decides
 * which is drawn in front. Piece positions are in art units, but the reach of a movement is in the
 * larger units of the pane.
 */
using Tovin.Manipulation.Controllers;
using static Tovin.Scenes.Stage.Picture;

namespace Tovin.Scenes.Stage;

/// <summary>The five places. Each has the same six layers of art, and something alive among them.</summary>
internal static class StageSets
{
    public static IEnumerable<MovableObject> All => [Attic(), GameClub(), CandyLand(), Elmshore(), Grimbo()];

    /// <summary>
    /// The toys hang at the depth of the mid layer, and order 1 draws them over it.
    /// </summary>
    private static MovableObject Attic() => Set("SCENE_Attic", SongId.I, "attic",
        Pane("Mobiles", Depths.Middle,
            Piece("sets/attic#attic-plane", -400, -740, order: 1).Swinging(4, 5),
            Piece("sets/attic#attic-mobile", 350, -770, order: 1).Swinging(3, 4, phase: 0.4f)),
        Pane("Dust", Depths.BehindBand, Dust()));

    /// <summary>
    /// The bunny rises 16 times in a trip of 18 seconds, a little over a second for each hop.
    /// </summary>
    private static MovableObject GameClub() => Set("SCENE_GameClub", SongId.II, "club",
        Pane("Screen", Depths.Far,
            Piece("sets/club#club-bunny", -200, -270, order: 1).Drifting(2.4f, 18, rise: 0.14f, rises: 16)),
        Pane("Signs", Depths.Middle,
            Piece("sets/club#club-pad-sign", -810, -360, order: 1).Scaled(0.8f).Turned(8).Glowing(3),
            Piece("sets/club#club-note-sign", 810, -370, order: 1).Bouncing(0.06f, 1)));

    /// <summary>
    /// The clouds take 40, 34 and 46 seconds, and one has a negative reach, which starts it the
    /// other way, so they do not move in step. The stick has the lowest order and stays behind the
    /// pinwheel, which turns about the same point.
    /// </summary>
    private static MovableObject CandyLand() => Set("SCENE_CandyLand", SongId.III, "candy",
        Pane("Clouds", Depths.Sky,
            Piece("sets/candy#candy-floss", -720, -410).Drifting(1.2f, 40, rise: 0.1f),
            Piece("sets/candy#candy-floss", 420, -400).Scaled(0.75f).Drifting(-1, 34, rise: 0.1f),
            Piece("sets/candy#candy-floss", 1100, -440).Drifting(1, 46)),
        Pane("Pinwheel", Depths.Middle,
            Piece("sets/candy#candy-stick", 770, -330, order: -2),
            Piece("sets/candy#candy-pinwheel", 770, -330, order: -1).Spinning(9)));

    /// <summary>
    /// The duckling shares its depth with the front layer, and order -1 keeps it behind that
    /// layer's art.
    /// </summary>
    private static MovableObject Elmshore() => Set("SCENE_Elmshore", SongId.IV, "shore",
        Pane("Lake", Depths.Sky,
            Piece("sets/shore#shore-cumulus", -120, -410).Scaled(0.8f).Drifting(1.5f, 50),
            Piece("sets/shore#shore-cumulus", 520, -290).Scaled(0.55f).Drifting(-1, 38),
            Piece("sets/shore#shore-gull", 60, -310, order: 1).Scaled(0.7f).Flying(2.2f, 24, wingbeats: 30),
            Piece("sets/shore#shore-boat", 160, -20).Floating(2, 48)),
        Pane("Shallows", Depths.Front, Piece("sets/shore#shore-duckling", 0, 520, order: -1).Floating(1.2f, 30)));

    private static MovableObject Grimbo() => Set("SCENE_Grimbo", SongId.V, "grimbo",
        Pane("Fair", Depths.Far, Piece("sets/grimbo#grimbo-wheel", 400, -230, order: 1).Spinning(50)),
        Pane("Bats", Depths.Sky,
            Piece("sets/grimbo#grimbo-bat", -520, -400).Scaled(0.8f).Flying(1.6f, 16, wingbeats: 36),
            Piece("sets/grimbo#grimbo-bat", 60, -360).Scaled(0.55f).Flying(-1.2f, 13, wingbeats: 32)));

    /// <summary>
    /// The sheet's name is used twice in each address: "attic" and "far" give
    /// "sets/attic#attic-far". A new sheet therefore needs all six symbols, named in this way.
    /// </summary>
    private static MovableObject Set(string name, SongId song, string sheet, params IEnumerable<Node> life)
    {
        Node Layer(string layer, float z) => Pane(layer, z, new Cutout($"sets/{sheet}#{sheet}-{layer}"));

        return StageTemplates.Item(name, new SceneMovableObject { _songId = song },
        [
            Layer("far", Depths.Far),
            Layer("mid", Depths.Middle),
            Layer("floor", Depths.Floor),
            Layer("left", Depths.Props),
            Layer("right", Depths.Props),
            Layer("front", Depths.Front),
            .. life,
        ]);
    }

    /// <summary>
    /// At 2.5 a second, with lives of 5 to 8 seconds, some 12 to 20 motes float at once.
    /// </summary>
    private static Emitter Dust()
    {
        var dust = StageEffects.Endless("sets/attic#attic-mote", rate: 2.5f, life: (5, 8), size: (0.15f, 0.35f));
        dust.Area = new Vector2(18, 8);
        dust.Speed = (0.05f, 0.2f);
        return dust;
    }
}
