using Tovin.Audio;

namespace Tovin.Scenes.Audio;

/// <summary>The sound groups of the five songs: one for each stem, named like its file.</summary>
public static class SongBanks
{
    /// <summary>One template for each song, in the order of <see cref="SongId"/>.</summary>
    public static Template[] Build() => [.. Enum.GetValues<SongId>().Select(song => new Template(() => Bank(song)))];

    private static Node Bank(SongId song)
    {
        var stems = World.Current.Host.Assets.Clips($"audio/songs/{song}").ToList();

        // Levels call the song's own musician "NPC1", where free play says "Npc1".
        var musician = (int)song + 1;
        var forLevels = stems
            .Where(stem => stem.Name.EndsWith($"_Npc{musician}", StringComparison.Ordinal))
            .Select(stem => Group(stem.Name.Replace("_Npc", "_NPC"), stem));
        var bank = new SoundBank
        {
            Groups = [.. stems.Select(stem => Group(stem.Name, stem)), .. forLevels],
            IsPlayedAtOnce = true,
        };
        return new Node($"Song{song}").With(bank, new SongTempo { Segment = $"{song}_{SoundId.A}_{SoundType.Bass}" });
    }

    // Each of the four girls may hold the same instrument, and each keeps a voice of her own.
    private static GroupDefinition Group(string name, SoundClip stem) => new(name, stem) { Bus = "Gameplay", Voices = 4 };
}
