/*
 * Checks how a girl changes clothes, hair and instruments in the running game, and that her pose,
 * sounds and effects follow. A Rehearsal gives her a place of her own with slots for these items.
 * The tests drop spawned items into the slots or send her cues, let some time pass, and then look
 * at the animator state, the pictures or the effects. That pause matters, because IsIn is false
 * while a transition is still running.
 */
using Tovin.Audio;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;

namespace Tovin.Scenes.Tests.Cast;

public class GirlTests
{
    /// <summary>
    /// Seconds allowed for a change of pose to finish before the state is checked.
    /// </summary>
    private const double Settle = 0.5;

    [Fact]
    public void EveryGirlWearsEveryOutfitAndHairstyle() => GameApp.Play(game =>
    {
        // This first rehearsal just lists the girls, and the loop makes a new one for each of
        // them.
        foreach (string name in new Rehearsal(game).ItemsNamed("CHA_"))
        {
            var rehearsal = new Rehearsal(game, name);
            void TryOn(string prefix, ClothDropDetector slot)
            {
                foreach (string item in rehearsal.ItemsNamed(prefix))
                {
                    slot.Accept(rehearsal.Spawn(item));
                    game.Step();

                    // Read again after each item, as the slot may hold another body by then.
                    var worn = slot._body;
                    // The look is the item's name without its prefix, in the lower case used by
                    // the picture symbols.
                    string look = item[prefix.Length..].ToLowerInvariant();
                    Assert.Contains(worn.Mesh, piece => piece.Sprite.Symbol!.Contains(look));
                    Assert.All(worn.Mesh, piece => Assert.True(piece.Sprite.Size.X > 0, $"{piece.Sprite} is not drawn"));
                    // Bones must belong to her own figure. A missing bone fails here as well.
                    Assert.All(worn.Bones, bone => Assert.True(bone?.IsWithin(rehearsal.Girl.Graphics!)));
                }
            }

            TryOn("Clothes_", rehearsal.Girl.ClothSlot!);
            TryOn("Hair_", rehearsal.Girl.HeadSlot!);
            string ownHand = $"{rehearsal.Girl.CharacterType}-hand".ToLowerInvariant();
            // Checked after the last outfit: the hands must still be her own and not those of
            // another girl.
            Assert.Contains(rehearsal.Girl.ClothSlot!._body.Mesh, piece => piece.Sprite.Symbol == ownHand);
        }
    });

    [Fact]
    public void EachInstrumentIsTakenUpPlayedCheeredAndPlayedAgain() => GameApp.Play(game =>
    {
        var rehearsal = new Rehearsal(game);
        void Expect(string state, Action cue)
        {
            cue();
            game.Run(Settle);
            Assert.True(rehearsal.IsIn(state), $"She is not in {state}");
        }

        foreach (string item in rehearsal.ItemsNamed("INSTR_"))
        {
            // "INSTR_Guitar" gives "Guitar", and the states are then GuitarReady, GuitarPlay and
            // GuitarCheer.
            string pose = item["INSTR_".Length..];
            Expect($"{pose}Ready", () => rehearsal.Hand(item));
            Assert.Equal(rehearsal.Instrument.AttachedInstrument!.AdditionalItems.Count, rehearsal.Props.Length);
            Expect($"{pose}Play", rehearsal.Girl.SetPlay);
            Expect($"{pose}Cheer", rehearsal.Girl.SetCompleted);
            // Playing once more after the cheer shows that the cheer is no dead end.
            Expect($"{pose}Play", rehearsal.Girl.SetPlay);
            // Brings her back to Stand, so the next instrument begins from the same pose.
            Expect("Stand", rehearsal.Instrument.Reject);
        }

        Assert.DoesNotContain(game.Entries, entry => entry.Message.Contains("finds nothing to animate"));
    });

    [Fact]
    public void HerTableSoundsAndSparklesWhenSheTakesUpAnInstrumentAndWhenSheCheers() => GameApp.Play(game =>
    {
        var rehearsal = new Rehearsal(game);
        List<PrefabFX> Effects(string name) =>
            rehearsal.Place.GetAllInChildren<PrefabFX>().FindAll(effect => effect.Name.StartsWith(name));
        // A voice may have no group, and then it matches no sound.
        bool Sounds(Sound sound) => game.World.Mixer.Voices.Any(
            voice => voice.IsActive && voice.Group?.Definition.Name == sound.ToString());
        var heard = new HashSet<Sound>();
        void Listen(double seconds)
        {
            // Looks at the voices frame by frame, since a short sound could start and end between
            // two checks further apart.
            for (var end = Time.RealNow + seconds; Time.RealNow < end; game.Step())
            {
                heard.UnionWith(new[] { Sound.ItemDrop, Sound.Clapping }.Where(Sounds));
            }
        }

        rehearsal.Hand("INSTR_Guitar");
        Listen(0.3);
        var sparkles = Assert.Single(Effects("Sparkles"));
        // Equality also rules out clapping at this point.
        Assert.Equal([Sound.ItemDrop], heard);

        rehearsal.Girl.SetPlay();
        game.Run(Settle);
        Assert.Single(Effects("Notes"));
        Assert.Empty(Effects("Sparkles"));

        rehearsal.Girl.SetCompleted();
        Listen(0.8);
        // The set still holds ItemDrop from the first part, so this asks for the clapping without
        // excluding others.
        Assert.Contains(Sound.Clapping, heard);
        Assert.Empty(Effects("Notes"));
        // It has to be the very same effect object as before, so the sparkles are used again and
        // not made anew.
        Assert.Contains(sparkles, Effects("Sparkles"));
    });

    [Fact]
    public void CuesThatSheHadNoUseForDoNotSpoilHerNextPose() => GameApp.Play(game =>
    {
        var rehearsal = new Rehearsal(game);
        rehearsal.Girl.ResetInstrument();
        rehearsal.Girl.SetCompleted();
        rehearsal.Girl.SetPlay();
        game.Run(Settle);

        // Given straight to the slot, because Hand would call ResetInstrument first and could wipe
        // out the unused cues that this test is about.
        rehearsal.Instrument.Accept(rehearsal.Spawn("INSTR_Flute"));
        game.Run(Settle);

        Assert.True(rehearsal.IsIn("FluteReady"));
    });

    [Fact]
    public void ChangingItemsAsFastAsInputAllowsLeavesNothingBehind() => ShellStories.FromMap((game, _) =>
    {
        var rehearsal = new Rehearsal(game);
        // The fixed seed repeats the same choices on each run.
        var random = new Random(7);
        string Any(string prefix) => random.GetItems(rehearsal.ItemsNamed(prefix), 1)[0];
        int ItemsInWorld() => game.World.Scenes.FindAll<SpawnableObject>().Count;
        List<PrefabFX> EffectsOnHer() => rehearsal.Place.GetAllInChildren<PrefabFX>();
        // Counted once she is in place, so it is the level to return to at the end.
        int before = ItemsInWorld();

        for (int burst = 0; burst < 12; burst++)
        {
            for (int change = 0; change < 20; change++)
            {
                // About one change in five takes the instrument away without giving her another.
                rehearsal.Hand(random.Next(5) == 0 ? null : Any("INSTR_"));
                rehearsal.Girl.SetPlay();
                rehearsal.Girl.ClothSlot!.Accept(rehearsal.Spawn(Any("Clothes_")));
                rehearsal.Girl.HeadSlot!.Accept(rehearsal.Spawn(Any("Hair_")));
                // Zero to two frames pass, so some changes follow each other within a single
                // frame.
                game.Step(random.Next(3));
            }

            // A known instrument ends each burst, so pose, props and effects have one right answer
            // whatever came before.
            rehearsal.Hand("INSTR_Violin");
            rehearsal.Girl.SetPlay();
            game.Run(Settle);
            Assert.True(rehearsal.IsIn("ViolinPlay"));
            Assert.Equal(["violin", "violin-bow"], rehearsal.Props);
            // Single fails on a leftover effect from the 20 changes as well as on a missing one.
            Assert.StartsWith("Notes", Assert.Single(EffectsOnHer()).Name);
        }

        rehearsal.Hand(null);
        game.Run(Settle);
        Assert.True(rehearsal.IsIn("Stand"));
        Assert.Empty(EffectsOnHer());
        // The 240 outfits and as many hairstyles must leave no extra items in the world.
        Assert.Equal(before, ItemsInWorld());
    });
}
