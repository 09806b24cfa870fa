/*
 * Checks what the map offers at various stages of progress and how it behaves when screens are
 * left and reopened. Most tests install a saved game with chosen stars and tutorial step, then
 * look up buttons by name, where an absent node means that the button is not offered.
 */
using Tovin.Playtest;
using Tovin.Scenes.Modes;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using static Tovin.Tunewick.MainWindowLevelButton.Status;

namespace Tovin.Scenes.Tests.Modes;

public sealed class MapTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheMapOpensAtTheNextLevelInAnyWindow(int width, int height)
    {
        // Thirteen levels are passed, so of the last three buttons 13 is passed, 14 is the next
        // one and 15 is still closed.
        var host = new SavedGame { Stars = [.. Enumerable.Repeat(2, 13)] }.Install();
        GameApp.Play(host, game =>
        {
            game.World.Post(new InputEvent.Resized(width, height));
            var buttons = game.WaitFor<MainWindow>().GetAllInChildren<MainWindowLevelButton>();
            game.WaitUntilUncovered();
            Assert.Equal([Passed, New, Closed], buttons[^3..].Select(button => button.ButtonStatus));
            // Being tappable shows that the map has scrolled to the next level in this window
            // size.
            Assert.True(game.CanTap(buttons[^2].Node));
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void AtEveryTutorialStepTheMapOffersAWayOn(int step, bool opensEverything) =>
        new SavedGame { Tutorial = new() { TutorialStep = 2 }, Stars = [3, 3, 3] }.Play((game, hub) =>
        {
            // The step is changed in the running game, so the map has to be reloaded to show it.
            game.Progress.TutorialState.TutorialStep = step;
            hub.ReloadMapWindow();
            // Level 4 must be offered at each of these steps, as it is the way on after three
            // passed levels.
            game.RunUntil(() => game.NodeNamed("Level_button4") is not null);
            game.Run(1);
            Assert.Equal(opensEverything, game.Progress.TutorialState.IsPassed);
            Assert.All(
                ["Level_button3", "Daily3", "FreePlay"],
                name => Assert.Equal(opensEverything, game.NodeNamed(name) is not null));
        });

    [Fact]
    public void ALevelsClosingLineIsNotRepeatedAfterARestart()
    {
        // Shared by both runs, so the second one sees the progress saved by the first.
        var host = new SavedGame().Install();
        ShellStories.FromMap(host, (game, hub) =>
        {
            game.FinishLevel(4, 100_000);
            game.LeaveResult();
            Assert.False(game.Find<TutorialDialog>()!.IsHidden);
        });
        ShellStories.FromMap(host, (game, hub) =>
        {
            // The level is still the current one, so the silence below is not due to its having
            // been forgotten.
            Assert.Equal(4, game.Progress.CurrentLevel!.Number);
            Assert.True(game.Find<TutorialDialog>()!.IsHidden);
        });
    }

    [Fact]
    public void LeavingTheTutorialsBriefingInMidSentenceLosesNoButton() =>
        new SavedGame { Tutorial = new() { TutorialStep = 2 }, Stars = [3] }.Play((game, hub) =>
        {
            game.TapUntil("Level_button2", game.Shows<BriefingScreen>);
            game.Run(1.1);
            // After 1.1 seconds the line is still being spoken, which the missing "Next" confirms.
            Assert.Null(game.NodeNamed("Next"));
            game.Back();
            game.RunUntil(() => !game.Shows<BriefingScreen>());
            game.Tap("Skip");
            new Journey(game).OpenStoryLevel(2);
            game.Run(2);
            // The second visit must show the preparation panel alone, with nothing left over from
            // the interrupted briefing.
            Assert.Equal(["Prepare"], hub.VisiblePanels());
        });

    [Fact]
    public void TheFirstTapAfterTheCurtainCanDrawItAgain() => new SavedGame().Play((game, hub) =>
    {
        new Journey(game).OpenStoryLevel(4);
        game.Tap(game.Find<PrepareScreen>()!.GoToMap);
        game.Tap("FreePlay");
        game.Run(0.9);
        // The tap came right after the curtain had opened. If it had been lost, the map and its
        // level button would still be there.
        Assert.Null(game.NodeNamed("Level_button4"));
    });

    [Fact]
    public void ADailyButtonWithoutALevelStaysHidden() => new SavedGame().Play((game, hub) =>
    {
        // Removed before a second map is built, since the one already on screen was made with the
        // full list.
        game.Progress.Config.Combiners.RemoveAll(level => level is DailyLevel { Number: 3 });
        var map = MapPanel.Build().Spawn(hub.ScreenManager.Node);
        map.Active = true;
        game.Run(1);
        Assert.DoesNotContain(map.GetAllInChildren<DailyLevelButton>(), button => button._levelNum == 3);
        // The other four daily buttons must stay, so the gap affects only its own button.
        Assert.Equal(4, map.GetAllInChildren<DailyLevelButton>().Count);
    });
}
