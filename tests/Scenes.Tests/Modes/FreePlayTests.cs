/*
 * Plays free play as a player would: dressing the girls, furnishing the stage, ticking or going
 * back, and returning after a restart. Enter takes the game from the map into the screen. The
 * tests then compare what the slots hold with what is heard, where Band lists the active stems on
 * the gameplay bus as song and player. "Check" keeps the changes of a panel, while Back drops
 * them.
 */
using Tovin.Config;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Spawn;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using static Tovin.CustomizationSlotIds;

namespace Tovin.Scenes.Tests.Modes;

public sealed class FreePlayTests
{
    [Fact]
    public void WhatIsTickedIsThereAndPlayingAfterARestart()
    {
        // One host serves both runs below, so the second starts from what the first has saved.
        var host = new SavedGame().Install();
        var singer = 0;
        ShellStories.FromMap(host, (game, hub) =>
        {
            game.Give("Hair_Buns", "SCENE_GameClub");
            var screen = Enter(game);
            Assert.False(screen._cameraButton.Active);
            // Remembered by character and not by seat, because the second run may find her in
            // another place.
            singer = (int)screen.GirlAt(1)!.CharacterType;
            game.Tap("Girl1");
            game.Choose("INSTR_Microphone");
            game.Tap("Hair");
            game.Choose("Hair_Buns");
            game.Tap("Check");

            OpenPlace(game, 0);
            game.Choose("NPC_Dragonet");
            game.Tap("Left");
            game.Choose("SCENE_GameClub");
            game.WaitUntilUncovered();
            game.Tap("Check");
            // Band drops the middle part of a stem's name, so II_A_Npc1 and II_B_Npc1 both read
            // "II Npc1" and the result does not depend on the section being played.
            Assert.Equal(["II Microphone", "II Npc1"], Band(game));
        });
        ShellStories.FromMap(host, (game, hub) =>
        {
            // The girls change places from one visit to the next.
            for (var visit = 0; visit < 2; visit++)
            {
                var screen = Enter(game);
                // Looked up by character, so the check holds wherever she stands on this visit.
                var girl = game.Girl((CustomizationSlotIds)singer);
                Assert.Equal(("INSTR_Microphone", "Hair_Buns"), (girl.InstrSlot.Holds(), girl.Character!.HeadSlot.Holds()));
                Assert.Equal(["II Microphone", "II Npc1"], Band(game));

                game.Tap("Camera");
                // The first step back only leaves the camera view; the second one, below, leaves
                // for the map.
                game.Back();
                Assert.False(screen.FreeGame.GirlsPanel.IsSceneMode);
                game.Back();
                game.WaitFor<MainWindow>();
                game.WaitUntilUncovered();
                // The stems must fall silent on the map, or the next visit would play over them.
                Assert.Empty(Band(game));
            }
        });
    }

    [Fact]
    public void GoingBackUndoesEverySlotOfThePanelNotJustTheOneInView() => new SavedGame().Play((game, hub) =>
    {
        game.Give("S1_Moon", "S1_Heart", "S2_Toys", "SCENE_GameClub");
        Enter(game);
        OpenPlace(game, 0);
        game.Choose("NPC_Dragonet");
        game.Tap("Right");
        game.Choose("S1_Moon");
        // Ticked, so the musician and the moon are the state that going back must return to later.
        game.Tap("Check");

        OpenPlace(game, 7);
        // The panel opens at the scene, and each "Right" moves on to the next slot, so four slots
        // are touched before going back.
        foreach (var item in new[] { "SCENE_GameClub", "NPC_Dragonet", "S1_Heart", "S2_Toys" })
        {
            game.Choose(item);
            game.Tap("Right");
        }

        game.Back();
        game.WaitUntilUncovered();
        // The musician and the moon return as they were ticked, the empty slots are empty again
        // and the first scene is back, with its own song below.
        Assert.Equal(
            new[] { "NPC_Dragonet", "S1_Moon", null, null, "SCENE_Attic" },
            new[] { CustomizationSlotIds.Npc, S1, S2, S3, TypeScene }.Select(id => game.Slot(id).Holds()));
        Assert.Equal(["I Npc1"], Band(game));
    });

    [Fact]
    public void AnInstrumentThatChangedHandsIsHeardAgainAfterGoingBack() => new SavedGame().Play((game, hub) =>
    {
        var screen = Enter(game);
        var first = game.Girl((CustomizationSlotIds)screen.GirlAt(0)!.CharacterType);
        game.Tap("Girl0");
        game.Choose("INSTR_Guitar");
        game.Tap("Check");

        game.Tap("Girl1");
        game.Choose("INSTR_Guitar");
        // There is one guitar, so giving it to the second girl takes it from the first.
        Assert.Null(first.InstrSlot.Holds());
        Assert.Empty(Band(game));
        // Choosing it once more gives it up, so at the moment of going back neither girl has it
        // and the undo must still find its first holder.
        game.Choose("INSTR_Guitar");
        game.Back();
        Assert.Equal("INSTR_Guitar", first.InstrSlot.Holds());
        Assert.Equal(["I Guitar"], Band(game));
    });

    [Fact]
    public void AnArrangementThatNoLongerFitsTheCatalogueGivesAPlainStage() => new SavedGame
    {
        Arrangements =
        [
            new()
            {
                // Three ways of not fitting: an item the catalogue lacks, a floor decoration in a
                // girl's slot and hair in a stage slot. Each slot must fall back to its default or
                // to nothing, without stopping the others.
                StateSlots =
                [
                    new() { CustomizationSlotIds = TypeScene, ItemType = ItemType.Scene, ItemId = "SCENE_Withdrawn" },
                    new() { CustomizationSlotIds = Bexa, ItemType = ItemType.S2FloorDec, ItemId = "S2_Toys" },
                    new() { CustomizationSlotIds = S1, ItemType = ItemType.Hair, ItemId = "Hair_Buns" },
                ],
            },
        ],
    }.Play((game, hub) =>
    {
        Enter(game);
        Assert.Equal(
            new[] { "SCENE_Attic", "CHA_Bexa", null },
            new[] { TypeScene, Bexa, S1 }.Select(id => game.Slot(id).Holds()));
    });

    [Fact]
    public void AVisitThatEndsBeforeItsFirstFrameCountsNoTime() => new SavedGame().Play((game, hub) =>
    {
        // No frame is stepped between the two lines, so the screen is closed before its first
        // update.
        hub._freegameScreen.Node.Active = true;
        hub._freegameScreen.Node.Active = false;
        Assert.Equal(0, game.Progress.FreemodeSecondsPlayed);
    });

    [Fact]
    public void TappingThroughTheShopsAsFastAsTheyAnswerLeavesNothingBehind() => new SavedGame().Play((game, hub) =>
    {
        var spawner = game.Find<MovableObjectSpawner>()!;
        // Gives the rest of the instruments, clothes and hair, leaving out what is owned already
        // so that nothing is given twice.
        game.Give([.. new[] { "INSTR_", "Clothes_", "Hair_" }
            .SelectMany(prefix => spawner.FindSpawnObjects(prefix, FindString.StartsWith))
            .Select(item => item.Name)
            .Where(item => !game.Progress.OwnedItems.Contains(item))]);
        var screen = Enter(game);
        var girl = game.Girl((CustomizationSlotIds)screen.GirlAt(0)!.CharacterType);
        game.Tap("Girl0");
        // Counts the nodes of the whole world, so that anything left behind shows up wherever it
        // hangs.
        int Nodes() => game.World.Scenes.Roots.Sum(root => root.Tree().Count());
        void Wear(string shop, string item)
        {
            game.Tap(shop);
            game.Run(0.6);
            // Chosen only if not selected yet, so the call ends with the item worn whether or not
            // it was worn before.
            if (!game.Cell(item).IsSelected)
            {
                game.Choose(item);
            }
        }

        void WearTheSame()
        {
            Wear("Instrument", "INSTR_Violin");
            Wear("Dress", "Clothes_Rockstar");
            Wear("Hair", "Hair_Buns");
            // Two seconds let items on their way out disappear before nodes are counted.
            game.Run(2);
        }

        WearTheSame();
        // Taken in a known outfit. The same outfit is put on again after the storm of taps, so a
        // different count means leftovers.
        var nodes = Nodes();

        // A tap on whatever cell is in reach in every frame, and now and then another shop.
        var random = new Random(3);
        var changes = 0;
        // Counts accepted instruments, to prove later that the random taps did change something.
        girl.InstrSlot.OnSlotAcceptCallback += (_, _) => changes++;
        string[] shops = ["Instrument", "Dress", "Hair"];
        for (var frame = 0; frame < 1800; frame++)
        {
            // Another shop is tried every 45 frames, 40 times in all. If its tab is not shown, the
            // frame goes to a cell instead.
            if (frame % 45 == 0 && game.NodeNamed(shops[random.Next(shops.Length)]) is { } tab)
            {
                game.Tap(tab);
                continue;
            }

            // Collected anew each time, because cells come and go as the shops change.
            var cells = screen.GetAllInChildren<CustomizationBlockItem>().FindAll(cell => game.CanTap(cell.Node));
            if (cells.Count > 0)
            {
                game.Tap(cells[random.Next(cells.Count)].Node);
            }
            else
            {
                // With nothing in reach the game still has to move on, or no cell would ever
                // appear.
                game.Step();
            }
        }

        Assert.True(changes > 20, $"Only {changes} instruments were taken up");
        WearTheSame();
        Assert.Equal(nodes, Nodes());
        // Each item must hang in a slot that names that very item as its own. One that was
        // replaced but not removed fails here.
        Assert.All(game.World.Scenes.FindAll<SpawnableObject>(), item =>
            Assert.Same(item, item.Node.Parent?.GetInParents<SpawnSlot>()?.AttachedMovableObject));
        // The hands must hold the violin's two pictures and nothing from the instruments tried in
        // between.
        Assert.Equal(["violin", "violin-bow"], Held(girl.Character!));
        var pose = girl.Character!.Animator!.CurrentState();
        Assert.True(pose.IsNamed("ViolinPlay") || pose.IsNamed("ViolinReady"), "She does not hold the violin");
    });

    private static FreeGameScreen Enter(Player game) => new FreePlayVisit(game, new Journey(game)).Enter();

    private static void OpenPlace(Player game, int index)
    {
        game.Tap("Stage");
        game.Tap($"Slot{index}");
    }

    /// <summary>
    /// Collects the pictures below the hand slots only, sorted so that it does not matter which
    /// hand holds which.
    /// </summary>
    private static string[] Held(Character girl) =>
    [
        .. girl.GetAllInChildren<HandSlotDropDetector>()
            .SelectMany(slot => slot.GetAllInChildren<Cutout>())
            .Select(picture => picture.Sprite!.Symbol!)
            .Order(),
    ];

    /// <summary>The song and the player of each stem that is heard.</summary>
    private static string[] Band(Player game) =>
    [
        .. game.World.Mixer.Voices
            .Where(voice => voice.IsActive && voice.Group?.Bus?.Name == BaseGame.GameplayBus)
            .Select(voice => voice.Clip.Name.Split('_'))
            .Select(name => $"{name[0]} {name[2]}")
            .Order(),
    ];
}
