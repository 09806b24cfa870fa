/*
 * Builds sprite addresses by name, from the speaker itself or from a song's row.
 */
namespace Tovin.Scenes.Modes;

/// <summary>The pictures of speakers and songs.</summary>
internal static class Pictures
{
    /// <summary>
    /// Indexed by the number of the SongId, so the rows must keep the enum's order; index 3 gives
    /// SCENE_Elmshore and NPC_Cat.
    /// </summary>
    private static readonly (string Set, string Musician)[] Songs =
    [
        ("Attic", "Dragonet"),
        ("GameClub", "Dorvik"),
        ("CandyLand", "RussianStoven"),
        ("Elmshore", "Cat"),
        ("Grimbo", "Harlequins"),
    ];

    public static Sprite Portrait(Characters speaker) => $"cast/portraits#{speaker}";

    public static Sprite Set(SongId song) => $"shop/stage#SCENE_{Songs[(int)song].Set}";

    public static Sprite Musician(SongId song) => $"shop/cast#NPC_{Songs[(int)song].Musician}";
}
