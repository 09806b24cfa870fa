using Tovin.Audio;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Audio;

/// <summary>What can be heard outside the songs: effects, spoken lines and background music.</summary>
public static class CommonSounds
{
    private static IAssets Assets => World.Current.Host.Assets;

    /// <summary>The effects and the spoken lines, kept across scenes.</summary>
    public static Node Build() => new Node("Audio").With(
        new SoundBank
        {
            Groups = [.. Assets.Clips("audio/effects").Select(Effect), .. Assets.Clips("audio/voices").Select(Line)],
        },
        new SoundController(),
        new VolumeController());

    /// <summary>
    /// A playlist is found by its panel's name. Panels that play a song get a silent one; all others have none, and
    /// so keep the music that is on.
    /// </summary>
    public static SoundBank Playlists(GameplayInterface hub, IEnumerable<Node> panels) => new()
    {
        Playlists =
        [
            new Playlist(hub._mapScreen.Name, Assets.Clip("audio/music/Map.ogg")),
            new Playlist(hub._prepareScreen.Name, Assets.Clip("audio/music/Prepare.ogg")),
            .. panels
                .Where(panel => panel.GetInChildren<BaseGame>(includeInactive: true) is not null)
                .Select(panel => new Playlist(panel.Name)),
        ],
    };

    private static GroupDefinition Effect(SoundClip clip) => new(clip.Name, clip)
    {
        IsPrompt = true,

        // Long effects would pile up into noise; short ones may overlap when fingers are quick.
        Voices = clip.Name is nameof(Sound.Victory) or nameof(Sound.Clapping) or nameof(Sound.loading_curtain) ? 1 : 4,
    };

    private static GroupDefinition Line(SoundClip clip) => new(clip.Name, clip)
    {
        Bus = clip.Name.Contains("_base_tutor_") || clip.Name.Contains("_other_briefs_") ? "Tutorial" : "[VO]",
    };
}
