using Tovin.Playtest;
using Tovin.Scenes.Audio;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Content;

public sealed class SongBankTests
{
    private static readonly string[] Instruments =
    [
        "Microphone", "LaserHarp", "DrumSet", "Guitar", "Violin", "Synthesizer", "Marimba", "Flute", "Ukulele", "Bass",
        "Sampler",
    ];

    private static readonly string[] Sections = ["INTRO", "A", "B", "C", "D", "OUTRO"];

    /// <summary>
    /// Levels ask for the song's own musician as "NPC1" to "NPC5" in every section, and free play for all five, as
    /// "Npc1" to "Npc5", in the four that it joins; one file serves both.
    /// </summary>
    [Fact]
    public void EverySongHasEveryGroupThatLevelsAndFreePlayAskFor() => GameApp.Play(game =>
    {
        game.WaitFor<GameplayInterface>();
        foreach (var (index, template) in SongBanks.Build().Index())
        {
            string song = $"{(SongId)index}";
            var bank = template.Spawn();
            game.Step();

            string[] wanted =
            [
                .. from section in Sections
                   from player in Instruments.Append($"NPC{index + 1}")
                   select $"{song}_{section}_{player}",
                .. from section in Sections[1..^1]
                   from musician in Enumerable.Range(1, 5)
                   select $"{song}_{section}_Npc{musician}",
            ];
            Assert.All(wanted, name => Assert.True(World.Current.Mixer.HasGroup(name), $"{name} is missing"));

            bank.Destroy();
            game.Step();
        }
    });
}
