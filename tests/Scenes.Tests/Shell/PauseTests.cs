/*
 * Checks what pausing, minimising and leaving do to a song, by way of the visible panels,
 * Time.Scale and the mixer's voices. Most stories start in InSong, which goes through
 * StartLoadingSong and waits until the song plays uncovered. The story about a song beginning in
 * the background calls StartLoadingSong itself, since it must act before play starts, and the
 * tutorial story uses a fresh game instead of the map. Voices on the "Gameplay" bus stand for the
 * song that is running.
 */
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

public sealed class PauseTests
{
    [Theory]
    [InlineData("playing")]
    [InlineData("menu")]
    [InlineData("question")]
    [InlineData("count-down")]
    public void MinimisingAtAnyPointComesBackToThePauseMenuAndTheSongGoesOnFromThere(string point) => InSong((game, hub) =>
    {
        // The voice and its position are taken before anything pauses, so both later positions are
        // measured from the moment of play.
        var stem = game.World.Mixer.Voices.First(voice => voice.Group?.Bus?.Name == "Gameplay");
        var position = stem.Position;
        // The points build on each other: "menu" stops after this Escape, while "question" and
        // "count-down" go on from the menu with one more tap. The second of waiting there is well
        // inside the three-second count-down.
        if (point != "playing")
        {
            game.Back();
        }

        if (point is "question" or "count-down")
        {
            game.Tap(point == "question" ? "Map" : "Play");
            game.Run(1);
        }

        game.MinimiseAndReturn();
        // Skip(1) drops the panel underneath the menu. What is left must be the pause menu alone,
        // with no question over it.
        Assert.Equal(["Pause"], hub.VisiblePanels().Skip(1));

        game.Press(Key.Escape);
        // Resuming takes about three seconds. After 2.9 the time still stands and the song has not
        // moved; 0.6 more makes 3.5, of which half a second is heard.
        game.Run(2.9);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(position, stem.Position, 0.02);
        game.Run(0.6);
        Assert.Equal(position + 0.5, stem.Position, 0.06);
        Assert.Equal((1, 1), (Time.Scale, hub.VisiblePanels().Length));
    });

    [Theory]
    [InlineData("Map", "Replay")]
    [InlineData("Replay", "Map")]
    public void OnlyTheLastQuestionIsAnsweredEvenIfTheWindowIsMinimisedWhileLeaving(string first, string last) =>
        InSong((game, hub) =>
        {
            game.Back();
            game.Tap(first);
            // Gives the first question time to appear before Escape dismisses it.
            game.Run(0.5);
            game.Press(Key.Escape);

            // While the first question is still closing, and so still in the way of a pointer.
            var pause = game.Find<PauseScreen>()!;
            (last == "Map" ? pause._mapButton : pause._replayButton).Click();
            // Counted just before the answer, so that log entries from earlier map openings are
            // left out below.
            var asked = game.Entries.Count;
            game.Tap("Yes");
            // Follows the answer without any run in between, so the window goes to the background
            // while the game is still leaving the song.
            game.MinimiseAndReturn();
            game.WaitUntilUncovered();

            // The panels alone would not tell: both answers could run, and the later one cover the earlier.
            Assert.Equal(last == "Map" ? 1 : 0, game.Entries.Skip(asked).Count(entry => entry.Message == "OpenMapWindow"));
            // Replay leads to the prepare screen, not straight back into the song.
            Assert.Equal([(last == "Map" ? hub._mapScreen : hub._prepareScreen).Name], hub.VisiblePanels());
            Assert.Equal((1, false), (Time.Scale, hub.Game!.IsPlaying));
            Assert.DoesNotContain(game.World.Mixer.Voices, voice => voice.Group?.Bus?.Name == "Gameplay");
        });

    [Fact]
    public void ASongThatBeginsWhileTheWindowIsMinimisedWaitsForThePlayer() => FromMap((game, hub) =>
    {
        StartLoadingSong(game, hub);
        // StartLoadingSong returns right after its last tap, so this arrives before the song has
        // begun.
        game.World.Post(new InputEvent.Background(true));
        game.Run(10);
        // The song does begin in the background, but held: it counts as playing and paused at the
        // same time.
        Assert.True(hub.Game is { IsPlaying: true, IsPaused: true });

        game.World.Post(new InputEvent.Background(false));
        game.Tap("Play");
        // Coming back does not resume by itself; the tap on Play starts the count-down, and 3.1
        // seconds cover it with a small margin.
        game.RunUntil(() => !hub.Game.IsPaused, limit: 3.1);
    });

    [Fact]
    public void MinimisingWithThePauseMenuOpenInTheOutroComesBackToItAndTheOutroEndsInTheResult() => InSong((game, hub) =>
    {
        // The limit has to outlast the whole song, since nothing here skips ahead.
        game.RunUntil(() => hub.Game!.IsOutro, limit: 180);
        game.Tap("Pause");
        game.MinimiseAndReturn();
        Assert.Equal(["Pause"], hub.VisiblePanels().Skip(1));

        game.Tap("Play");
        game.RunUntil(() => hub._dailyRewardScreen.IsRunning, limit: 10);
    });

    [Fact]
    public void AReplayFromTheResultCanBePausedAndLeft() => InSong((game, hub) =>
    {
        game.RunUntil(() => hub._dailyRewardScreen.IsRunning, limit: 180);
        game.Run(1);
        hub.ReplayLevel();
        game.Run(1);
        game.Back();
        game.Tap("Map");
        game.Tap("Yes");
        game.WaitFor<MainWindow>();
        game.WaitUntilUncovered();

        Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
    });

    /// <summary>
    /// Starts without FromMap, because that would mark the tutorial as passed.
    /// </summary>
    [Fact]
    public void InTheTutorialThePauseMenuOnlyGoesOnAndEscapeAsksToQuit() => GameApp.Play(game =>
    {
        var tutorial = game.WaitFor<TutorialZizOver>();
        game.WaitUntilUncovered();
        game.Tap(tutorial._nextButton);
        game.Tap(tutorial._nextButton);
        game.RunUntil(() => tutorial.IsPlaying);
        game.Back();
        // The expression is null just when both nodes are missing, so one assertion covers the two
        // buttons.
        Assert.Null(game.NodeNamed("Map") ?? game.NodeNamed("Replay"));

        // A second Escape, from the pause menu, brings up the question about quitting; "No"
        // returns to the menu, where Play must still work.
        game.Back();
        game.Tap("No");
        game.Tap("Play");
        game.RunUntil(() => !tutorial.IsPaused, limit: 3.1);
        Assert.False(game.World.IsQuitRequested);
    });

    /// <summary>
    /// Chooses the first daily level, opens its prepare screen and taps on. It does not wait for
    /// the song, so a caller that needs it playing has to do that itself, as InSong does.
    /// </summary>
    private static void StartLoadingSong(Player game, GameplayInterface hub)
    {
        game.Progress.CurrentLevel = Player.Resolve<ZizoverConfig>().Combiners.OfType<DailyLevel>().First();
        hub.OpenPrepareScreen(closeCurrent: true, closeCurrentDelay: 0, currentAnimLast: false);
        game.Tap("Next");
    }

    /// <summary>
    /// Besides waiting for play, makes sure that the music of the map and prepare screens has
    /// ended, so a story starts with neither still sounding.
    /// </summary>
    private static void InSong(Action<Player, GameplayInterface> story) => FromMap((game, hub) =>
    {
        StartLoadingSong(game, hub);
        game.RunUntil(() => hub.Game is { IsPlaying: true });
        game.WaitUntilUncovered();
        Assert.DoesNotContain(game.World.Mixer.Voices, voice => voice.Clip.Name is "Map" or "Prepare");
        story(game, hub);
    });
}
