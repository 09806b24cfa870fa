/*
 * Checks the shipped levels, catalogue, song stems, spoken lines and tap maps for gaps and
 * contradictions, all inside one running game. The single test waits for the gameplay interface,
 * then runs the checks in turn against the resolved config and the current world. No level is
 * played: scores and coins are worked out from the data alone. The catalogue check comes before
 * those that look items up by id, and the coin walk at the end relies on the reward layout that
 * the threshold check has confirmed.
 */
using Tovin.Audio;
using Tovin.Config;
using Tovin.Manipulation.Controllers;
using Tovin.Playtest;
using Tovin.Spawn;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Content;

/// <summary>Holds the shipped levels, catalogue, templates, texts and voices against one another.</summary>
public sealed class LevelContentTests
{
    /// <summary>
    /// Resolved anew at each access, so it can be read only while the game started by the test is
    /// running.
    /// </summary>
    private static ZizoverConfig Config => Player.Resolve<ZizoverConfig>();

    private static IItemsConfig Catalogue => Player.Resolve<IItemsConfig>();

    /// <summary>
    /// Leaves out level 0 and keeps the config's order, which the coin walk depends on.
    /// </summary>
    private static List<SceneLevel> Story => [.. Config.Combiners.OfType<SceneLevel>().Where(level => level.Number > 0)];

    [Fact]
    public void TheShippedContentFitsTogether() => GameApp.Play(game =>
    {
        game.WaitFor<GameplayInterface>();
        CheckTheOrder();
        CheckTheCatalogue();
        CheckTheSongs();
        CheckTheHints();
        Assert.All(Config.Combiners, CheckTheWords);
        Assert.All(Story, CheckTheSteps);
        Assert.All(Story, CheckTheThresholds);
        CheckThatEachLevelPaysForTheNext();
    });

    private static void CheckTheOrder()
    {
        // The first sixteen entries are levels 1 to 15 followed by level 0; whatever comes after
        // them must be daily levels.
        Assert.Equal([.. Enumerable.Range(1, 15), 0], Config.Combiners.Take(16).Select(level => level.Number));
        Assert.All(Config.Combiners.Skip(16), level => Assert.IsType<DailyLevel>(level));
        // Integer division gives each song three levels in a row: levels 1 to 3 map to song 0, 4
        // to 6 to song 1, and 13 to 15 to song 4.
        Assert.All(Story, level => Assert.Equal((SongId)((level.Number - 1) / 3), level.SongId));

        // The hit area and the holds are measured for this.
        Assert.All(Config.Combiners, level => Assert.Equal(2, level.StartDelay));
    }

    private static void CheckTheCatalogue()
    {
        var spawner = Player.Resolve<MovableObjectSpawner>();
        var prizes = Story.SelectMany(level => level.Rewards).OfType<ItemReward>().Select(reward => reward.ItemId).ToList();
        // The first argument is the superset, so an id that is won or owned from the start but
        // absent from the catalogue fails here.
        Assert.Subset(
            Catalogue.Items.Select(item => item.ItemId).ToHashSet(),
            prizes.Concat(Config.PreownedItems).ToHashSet());
        // The lookup may be dereferenced because the subset check above has shown that each of
        // these ids is in the catalogue.
        Assert.True(Config.PreownedItems.Count(id => Catalogue.GetItemInfo(id)!.Type == ItemType.Instr) >= 4);
        Assert.All(Catalogue.Items, item =>
        {
            // Accepts subclasses too, since instruments have a template type of their own.
            var template = Assert.IsAssignableFrom<MovableObject>(spawner.FindSpawnObject(item.ItemId));
            Assert.True(World.Current.Art.Has(template.SpriteForPanel!));
            Assert.True(World.Current.Art.Has(template.LockedSpriteForPanel!));
            Assert.NotEmpty(item.LocalizedItemName);
            // An id contains itself, so the single match must be the item's own. An id that is
            // part of a longer one, such as "Hair_Bun" beside "Hair_Buns", would match twice and
            // fail.
            Assert.Single(Catalogue.Items, other => other.ItemId.Contains(item.ItemId));
            var isGiven = prizes.Concat(Config.PreownedItems).Contains(item.ItemId);
            // Apart from characters, an item must be obtainable: bought, won in a story level or
            // owned from the start.
            Assert.True(item.Type == ItemType.Character || item.IsForSale || isGiven);
        });
    }

    /// <summary>Every instrument that can be held has a stem in each part of each song, and so has each musician.</summary>
    private static void CheckTheSongs()
    {
        var spawner = Player.Resolve<MovableObjectSpawner>();
        var instruments = Catalogue.Items
            .Select(item => spawner.FindSpawnObject(item.ItemId))
            .OfType<InstrumentMovableObject>()
            .Select(instrument => instrument.SoundType)
            .ToList();
        // This list is multiplied into the stem names below, so VOC_REC in it would demand a
        // recorded stem for it in each part of each song.
        Assert.DoesNotContain(SoundType.VOC_REC, instruments);
        string[] parts = ["INTRO", .. Enum.GetNames<SoundId>(), "OUTRO"];
        foreach (var song in Enum.GetValues<SongId>())
        {
            var stems = World.Current.Host.Assets.Clips($"audio/songs/{song}").Select(clip => clip.Name).ToHashSet();
            // The song's own musician also needs the intro and outro. His number is the song's
            // value plus one, so song 0 asks for Npc1.
            var host = parts.Select(part => $"{song}_{part}_Npc{(int)song + 1}");
            var held = from part in parts from instrument in instruments select $"{song}_{part}_{instrument}";
            var band = from part in Enum.GetNames<SoundId>()
                       from npc in Enumerable.Range(1, 5)
                       select $"{song}_{part}_Npc{npc}";
            // The stems are the superset: a missing file fails, while a surplus file passes.
            Assert.Subset(stems, host.Concat(held).Concat(band).ToHashSet());
        }
    }

    /// <summary>The hints of the first song and of the map are spoken on the one bus that a hint may silence.</summary>
    private static void CheckTheHints()
    {
        string[] hints =
        [
            .. new[] { 1, 2, 3, 5, 6 }.Select(step => $"BASE_TUTOR_{step}"),
            .. Enumerable.Range(1, 7).Select(brief => $"OTHER_BRIEFS_{brief}"),
        ];
        Assert.All(hints, key =>
        {
            Assert.NotNull(World.Current.Texts.Find(key));
            // A missing group or bus turns into null and is reported as a mismatch with the bus
            // name instead of throwing.
            Assert.Equal(TutorialDialog.TutorialBus, World.Current.Mixer.Group(TutorialDialog.VoiceOf(key))?.Bus?.Name);
        });
        Assert.All(
            Config.Combiners.SelectMany(level => level.Dialogs),
            dialog => Assert.Equal(
                TutorialDialog.VoiceBus,
                World.Current.Mixer.Group(TutorialDialog.VoiceOf(dialog.LocalizationKey))?.Bus?.Name));
    }

    private static void CheckTheWords(AbstractLevel level)
    {
        var texts = World.Current.Texts;
        // Daily level 3 looks for DAILY_LEVEL_TITLE_3 and story level 3 for LEVEL_TITLE_3, so
        // equal numbers do not collide.
        var title = $"{(level is DailyLevel ? "DAILY_" : "")}LEVEL_TITLE_{level.Number}";
        Assert.True(level.Number == 0 || texts.Find(title) is not null);
        // Only a SceneLevel has closing dialogs; other levels add an empty list here.
        Assert.All(level.Dialogs.Concat((level as SceneLevel)?.PostCompleteDialogs ?? []), dialog =>
        {
            Assert.NotNull(texts.Find(dialog.LocalizationKey));
            Assert.True(World.Current.Mixer.HasGroup(TutorialDialog.VoiceOf(dialog.LocalizationKey)));
        });
    }

    private static void CheckTheSteps(SceneLevel level)
    {
        var steps = level.ShowCustomizationBlockIndexArray;
        // The three indexes must rise strictly, leave at least one dialog before the first, and
        // point inside the dialog list.
        Assert.True(steps[0] >= 1 && steps[0] < steps[1] && steps[1] < steps[2] && steps[2] < level.Dialogs.Count);
        Assert.Equal(level.Number <= 3, level.IsTutorialLevel);
        // Steps must be odd in level 2 and even in levels 1 and 3: 1, 3, 5 would do for level 2,
        // and 2, 4, 6 for the others.
        if (level.IsTutorialLevel)
        {
            // A replay skips every second dialog, and the map has a dialog of its own to show.
            Assert.All(steps, step => Assert.Equal(level.Number == 2 ? 1 : 0, step % 2));
            Assert.Empty(level.PostCompleteDialogs);
        }

        Assert.Equal(3, level.Requirements.Count);
        // Npc is taken out of the slot's types, so a requirement that names a musician fails even
        // where the slot would take one.
        Assert.All(level.Requirements, requirement => Assert.Contains(
            Catalogue.GetItemInfo(requirement.Item)!.Type,
            Player.Resolve<UserState>().GetItemTypesForSlot(requirement.Slot).Except([ItemType.Npc])));
    }

    /// <summary>
    /// Two notes in three must do: with no item for the first star, and with all three items for the last.
    /// </summary>
    private static void CheckTheThresholds(SceneLevel level)
    {
        // The actions of all the level's tap maps are pooled, so the thresholds are held against
        // the level as a whole.
        var actions = level.Configs
            .Select(name => World.Current.Resources.LoadText($"{TapMap.Folder}/{name}")!)
            .Select(text => JsonUtils.GetObjectFromJson<TapMap>(text, Newtonsoft.Json.TypeNameHandling.All)!)
            .SelectMany(map => map.Actions)
            .ToList();
        var full = actions.Sum(action => action switch
        {
            TapUserAction => Config.TapBounty,
            SlideUserAction => Config.LongtapBounty,
            _ => 0,
        });
        // One tap in three is missed: 90 taps at a penalty of 10 cost 300. Missed slides bring no
        // bounty but cost nothing more.
        var penalties = actions.Count(action => action is TapUserAction) * Config.FailPenalty / 3;

        // The list pattern also fixes the count and order: two coin rewards, then the item.
        Assert.True(level.Rewards is [SoftReward { SoftAmount: > 0, Threshold: > 0 }, SoftReward, ItemReward]);
        Assert.True(level.Rewards[0].Threshold < level.Rewards[1].Threshold);
        Assert.True(level.Rewards[1].Threshold < level.Rewards[2].Threshold);
        // With a full bounty of 900 and penalties of 100, the last star may need at most 5 * 600 -
        // 100 = 2900 points, and the first at most 500.
        Assert.True(level.Rewards[2].Threshold <= 5 * full * 2 / 3 - penalties);
        Assert.True(level.IsTutorialLevel || level.Rewards[0].Threshold <= full * 2 / 3 - penalties);
    }

    /// <summary>With one star a level, or the three that the tutorial insists on.</summary>
    private static void CheckThatEachLevelPaysForTheNext()
    {
        var owned = Config.PreownedItems.ToHashSet();
        var coins = 0;
        foreach (var level in Story)
        {
            // Add returns true only for an item not owned yet and records it in the same move. The
            // query is lazy and has that side effect, so it must be enumerated exactly once.
            var unowned = level.Requirements.Where(requirement => owned.Add(requirement.Item));
            foreach (var item in unowned.Select(wanted => Catalogue.GetItemInfo(wanted.Item)!))
            {
                // The price is taken off before the check, so a negative balance means that the
                // level's items cannot all be paid for.
                coins -= item.Cost;
                Assert.True(
                    item.IsForSale && item.MinLevel <= level.Number && coins >= 0,
                    $"{item.ItemId} in level {level.Number}");
            }

            // Rewards are added after the purchases, so level 1 starts with no coins. From level 4
            // on only the first reward counts, which is coins, so no later level may lean on an
            // item prize.
            var won = level.Rewards.Take(level.IsTutorialLevel ? 3 : 1).ToList();
            coins += won.OfType<SoftReward>().Sum(reward => reward.SoftAmount);
            owned.UnionWith(won.OfType<ItemReward>().Select(reward => reward.ItemId));
        }
    }
}
