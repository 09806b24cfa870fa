/*
 * Plays the preparation screen and its shop through simulated taps and compares what the slots
 * hold with the marks shown for the level's wishes. A test starts from a saved game, reaches the
 * screen through OpenFirstChoice or Journey, and picks items with Choose. Marks turns the wish
 * toggles into a string such as "vxv", so a test can check each wish by its position. Progress is
 * shared between the shop and the test, which is why coins and owned items are set before the taps
 * that depend on them.
 */
using Tovin.Config;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using static Tovin.CustomizationSlotIds;

namespace Tovin.Scenes.Tests.Modes;

/// <summary>Level 4 asks for speakers, a sampler for Bexa and a synthesizer for Lirra, at dialogs 2, 3 and 4.</summary>
public sealed class PrepareTests
{
    [Fact]
    public void AWishIsBoughtOnlyWithEnoughCoinsAndPlacedByTheNextTap() => new SavedGame().Play((game, hub) =>
    {
        var screen = OpenFirstChoice(game, 4);
        // The balance is one coin under the price, so the tap must lead to a hint and no purchase.
        // The single coin added later makes the sum exact, and the balance after paying is
        // therefore "0".
        game.Progress.AddSoft(game.Cell("S3_Speakers").ItemInfo!.Cost - 1);
        game.Choose("S3_Speakers");
        Assert.True(game.Shows<HintWindow>());
        game.Back();

        game.Progress.AddSoft(1);
        // Going back from the purchase must leave the item unbought, so the same cell has to be
        // chosen again before Pay. Paying only adds the item to the owned ones; the slot stays
        // empty until the next tap on the cell.
        game.Choose("S3_Speakers");
        game.Back();
        game.Choose("S3_Speakers");
        game.Tap("Pay");
        game.Run(1);
        Assert.Equal(("0", null), (screen._softAmountText.Text, game.Slot(S3).Holds()));
        Assert.Single(game.Progress.OwnedItems, "S3_Speakers");
        Assert.False(screen._nextButton.Node.Active);

        game.Choose("S3_Speakers");
        Assert.Equal(("S3_Speakers", "v--"), (game.Slot(S3).Holds(), Marks(screen)));
        // Choosing an item that is already placed takes it off again, which also clears its mark.
        game.Choose("S3_Speakers");
        Assert.Equal((null, "---"), (game.Slot(S3).Holds(), Marks(screen)));
        Assert.False(screen._nextButton.Node.Active);
    });

    [Fact]
    public void ChoicesSetTheMultiplierAndComeBackOnTheSameGirls() => new SavedGame().Play((game, hub) =>
    {
        // Owning the speakers beforehand lets the first Choose place them without a purchase.
        game.Give("S3_Speakers");
        var screen = OpenFirstChoice(game, 4);
        foreach (var item in new[] { "S3_Speakers", "INSTR_Guitar", "INSTR_Synthesizer" })
        {
            game.Choose(item);
            game.Tap("Next");
        }

        // The shop is still in reach as it slides away.
        game.Tap(game.Cell("INSTR_Synthesizer").Node);
        // The late tap must not take the synthesizer off, or the last mark would fall back to '-'.
        // The cross in the middle comes from Bexa, who holds a guitar while the wish is for a
        // sampler.
        Assert.Equal("vxv", Marks(screen));
        game.Tap("Next");
        var song = game.WaitFor<ZizOver>();
        game.RunUntil(() => song.IsPlaying);
        Assert.Equal(3, song.CurrentLevel!.ScoreMultiplier);
        // Except drops None and also duplicates, so this demands four different sounds, although
        // the player handed out only two instruments.
        Assert.Equal(4, song.Instruments.Except([Tovin.Audio.SoundType.None]).Count());

        game.WaitFor<RewardScreen>(limit: 200);
        game.TapUntil("Replay", game.Shows<PrepareScreen>);
        game.WaitUntilUncovered();
        Assert.Equal("vxv", Marks(screen));
        Assert.Equal(
            new[] { null, null, "INSTR_Synthesizer", "INSTR_Guitar" },
            new[] { Fenwyn, Yarrin, Lirra, Bexa }.Select(id => game.Girl(id).InstrSlot.Holds()));

        // Each step back reopens the dialog before it with its own choice still selected. The
        // synthesizer's cell is gone once the guitar's dialog is open, and Cell throws because
        // Single finds no match.
        game.Run(1);
        game.Back();
        Assert.True(game.Cell("INSTR_Synthesizer").IsSelected);
        game.Back();
        Assert.True(game.Cell("INSTR_Guitar").IsSelected);
        Assert.Throws<InvalidOperationException>(() => game.Cell("INSTR_Synthesizer"));
        game.Back();
        game.Back();
        Assert.False(screen.IsBackButtonEnabled);
        game.Back();
        Assert.Equal(["Map"], hub.VisiblePanels());
    });

    [Fact]
    public void ASavedArrangementWithGapsAndUnknownItemsMarksTheRightWishes() => new SavedGame
    {
        Arrangements =
        [
            new()
            {
                // Lirra's entry is second in the list but her wish is third, so the tick must
                // follow the slot id and not the position. The missing S3 entry and the unknown
                // instrument for Bexa both leave '-', which gives "--v".
                Numlevel = 4,
                StateSlots =
                [
                    new() { CustomizationSlotIds = Bexa, ItemType = ItemType.Instr, ItemId = "INSTR_Withdrawn" },
                    new() { CustomizationSlotIds = Lirra, ItemType = ItemType.Instr, ItemId = "INSTR_Synthesizer" },
                ],
            },
        ],
    }.Play((game, hub) =>
    {
        new Journey(game).OpenStoryLevel(4);
        Assert.Equal("--v", Marks(game.Find<PrepareScreen>()!));
        Assert.Equal("INSTR_Synthesizer", game.Girl(Lirra).InstrSlot.Holds());
    });

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void AnOutfitIsWornByAllOrByTheOneGirlAndComesOffAgain(bool isForAll, int wearers) =>
        new SavedGame { Stars = [3, 3, 3, 3] }.Play((game, hub) =>
        {
            ((SceneLevel)game.Progress.Config.Combiners[4]).Requirements[0].SetToAllCharacters = isForAll;
            // Combiners counts from zero, so index 4 is level 5, which the four finished levels
            // make reachable. The flag is set before the screen opens and decides whether one
            // choice dresses four girls or only Fenwyn.
            game.Give("Clothes_Astronaut");
            var screen = OpenFirstChoice(game, 5);
            int Astronauts() =>
                screen.CharacterSlots.Count(girl => girl.Character!.ClothSlot.Holds() == "Clothes_Astronaut");

            game.Choose("Clothes_Astronaut");
            Assert.Equal((wearers, "Clothes_Astronaut"), (Astronauts(), game.Girl(Fenwyn).Character!.ClothSlot.Holds()));
            game.Choose("Clothes_Astronaut");
            // Taking the outfit off brings back the girl's own clothes and does not leave the slot
            // empty.
            Assert.Equal((0, "Clothes_Fenwyn"), (Astronauts(), game.Girl(Fenwyn).Character!.ClothSlot.Holds()));
        });

    /// <summary>
    /// Taps Next until the focus fader is active, which is the sign that an item can be chosen. It
    /// suits only levels with a choice to make, since otherwise the fader would not come on.
    /// </summary>
    private static PrepareScreen OpenFirstChoice(Player game, int level)
    {
        new Journey(game).OpenStoryLevel(level);
        var screen = game.Find<PrepareScreen>()!;
        game.TapUntil("Next", () => screen._focusFader.Active);
        return screen;
    }

    /// <summary>A tick, a cross or nothing yet for each wish.</summary>
    private static string Marks(PrepareScreen screen) =>
        string.Concat(screen._requiremenToggles.Select(mark => mark.IsSwitchedOff ? '-' : mark.isOn ? 'v' : 'x'));
}
