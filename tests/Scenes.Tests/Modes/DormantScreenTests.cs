/*
 * Reaches two free play screens by calling them directly, since no tap leads to them. Both tests
 * enter free play from a fresh saved game through InFreePlay, open the screen in code, leave it by
 * the ordinary controls and check that the surroundings are restored.
 */
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Modes;

/// <summary>Screens of free play that nothing in the game opens at present.</summary>
public sealed class DormantScreenTests
{
    [Fact]
    public void WhenTimeIsUpInTheStagePanelTheWayLeadsToTheMapAndTheGirlsComeBack() => InFreePlay((game, hub, _) =>
    {
        game.Tap("Stage");
        // Opened over the stage panel, so going back must close both and end at the map, not
        // return to the stage.
        hub.OpenFreeTimeWindow();
        game.Run(1);
        game.Back();
        game.WaitFor<MainWindow>();
        game.WaitUntilUncovered();
        game.Run(1);

        Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
        Assert.All(game.World.Scenes.FindAll<CharacterSlot>(), girl => Assert.Equal(0, girl.Node.LocalPosition.Y));
        // No stem may go on sounding once the map is shown.
        Assert.DoesNotContain(game.World.Mixer.Voices, voice => voice.Group?.Bus?.Name == BaseGame.GameplayBus);
    });

    [Fact]
    public void ARecordedVoiceIsPlayedOnItsItemAndTheGirlsShopReturns() => InFreePlay((game, _, screen) =>
    {
        game.Tap("Girl0");
        game.Choose("INSTR_Microphone");
        var item = ((CharacterSlot)screen.CurrentSlot!).InstrSlot.AttachedMovableObject!;
        // The routine is started on the screen itself with the microphone the girl has just been
        // given.
        screen.StartRoutine(screen.ShowRecordScreen(item));
        game.WaitFor<RecordControlWindow>();
        game.Tap("Record");
        game.Run(0.5);
        game.Host.Microphone.Say(new float[RecordControlWindow.Freq]);
        game.Tap("Close");

        // The recorded clip carries the item's name, which tells it from the song's stems.
        Assert.Contains(game.World.Mixer.Voices, voice => voice.Clip.Name == item.Name);
        Assert.True(screen._customisePanels.Active && !game.Shows<RecordControlWindow>());
    });

    private static void InFreePlay(Action<Player, GameplayInterface, FreeGameScreen> story) =>
        new SavedGame().Play((game, hub) => story(game, hub, new FreePlayVisit(game, new Journey(game)).Enter()));
}
