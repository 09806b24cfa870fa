using Tovin.Audio;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Audio;

/// <summary>What can be heard outside the songs: effects, spoken lines and background music.</summary>
public static class CommonSounds
{
    private static readonly Sound[] Overlapping =
        [Sound.Tap, Sound.TapButton, Sound.SuccessTap, Sound.SucceLongTap, Sound.RewardGet];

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

        // Four girls making one sound in one frame would be four times as loud, so few effects may overlap.
        Voices = Overlapping.Contains(Enum.Parse<Sound>(clip.Name)) ? 4 : 1,
    };

    private static GroupDefinition Line(SoundClip clip) => new(clip.Name, clip)
    {
        Bus = clip.Name.Contains("_base_tutor_") || clip.Name.Contains("_other_briefs_") ? "Tutorial" : "[VO]",
    };
}
