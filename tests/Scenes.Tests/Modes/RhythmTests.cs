/*
 * Tests the timing, scoring and note views of the song, along with the tutorial's hints and
 * praise. InLevelOne opens the first story level and hands over a running song at a chosen frame
 * length; the tutorial tests start the game afresh. NextNote stops in the frame in which a note is
 * sent, and the tests measure their waiting time from there. Where a song has to be kept going, a
 * Drummer plays it until a condition holds.
 */
using System.Reflection;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Scenes.Tests.Modes;

public sealed class RhythmTests
{
    private const int TapPoints = 50;
    /// <summary>
    /// The most a whole hold can earn. The test accepts 142.5 to 150, which leaves a little room
    /// for the length of a frame.
    /// </summary>
    private const int HoldPoints = 150;
    private const string Praise = "BASE_TUTOR_6";

    /// <summary>
    /// Frames of 5 milliseconds are fine enough to tell 0.145 from the 0.15 limit. Offsets are
    /// seconds from the beat, negative when early, and a tap outside the window costs 5 points.
    /// </summary>
    [Fact]
    public void ATapCountsWithin150MillisecondsOfItsBeatAndOnlyOnce() => InLevelOne(frameLength: 1 / 200.0, (game, song) =>
    {
        (double Offset, int Points)[] cases =
            [(-0.25, -5), (-0.15, TapPoints), (0, TapPoints), (0.145, TapPoints), (0.2, -5)];
        foreach (var (offset, points) in cases)
        {
            var note = NextNote<TapUserActionElementView>(game, song);
            var before = song.CurrentLevel!.Score;
            // The note was sent in this very frame, so its beat is heard after the start delay
            // plus the mixer's latency. One frame is taken off to leave room for the press.
            game.Run(song.CurrentLevel.StartDelay + Mixer.Latency + offset - game.FrameLength);
            if (offset == 0)
            {
                // On the beat the moving pointer must also look right, lying within 8 units of the
                // note's centre.
                Assert.InRange(Vector3.Distance(note._pointer.Position, note.Node.Position), 0, 8);
            }

            game.Press(note.GetInParents<KeyFinger>()!.Key);
            Assert.Equal(points, song.CurrentLevel.Score - before);
            // Hit or miss, a note that has been pressed takes no further taps.
            Assert.False(game.CanTap(note.Node));
        }
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AHoldPaysByTheTimeHeldAtAnyRateAndNothingForPressingAgain(int fps) => InLevelOne(1.0 / fps, (game, song) =>
    {
        var note = NextNote<SlideUserActionElementView>(game, song);
        var key = note.GetInParents<KeyFinger>()!.Key;
        game.RunUntil(() => note.IsCenterReached);
        // Lifts and presses the key again every five frames: about 167 milliseconds at 30 frames a
        // second, but 35 at 144. The number of presses differs greatly between the two rates, yet
        // the score must stay within the same bounds.
        while (note.IsInitialized)
        {
            game.World.Post(new InputEvent.KeyUp(key));
            game.World.Post(new InputEvent.KeyDown(key));
            game.Step(5);
        }

        Assert.InRange(song.CurrentLevel!.Score, HoldPoints * 0.95, HoldPoints);
    });

    [Fact]
    public void AHoldsHeadGathersSpeedAndItsTailKeepsAnEvenPace() => InLevelOne(1 / 200.0, (game, song) =>
    {
        var note = NextNote<SlideUserActionElementView>(game, song);
        var start = note.Path[0].Position;
        var halfway = song.CurrentLevel!.StartDelay / 2;
        game.Run(halfway);
        var head = Vector3.Distance(start, note._pointer.Position);

        // The tail sets out later than the head, so its half of the delay is counted from the
        // first frame in which it has left the start.
        game.RunUntil(() => note._endPointer.Active && note._endPointer.Position != start, limit: 10);
        game.Run(halfway);
        var tail = Vector3.Distance(start, note._endPointer.Position);

        var whole = Vector3.Distance(start, note.Path[^1].Position);
        // Half of the time has passed in both measurements. An even pace covers about half of the
        // way, while a head that gathers speed must still be at 20 to 40 percent.
        Assert.InRange(head / whole, 0.2, 0.4);
        Assert.InRange(tail / whole, 0.4, 0.6);
    });

    [Fact]
    public void AViewTakenAgainWhileItSlidesOutCarriesItsNewNoteToTheEnd() => InLevelOne(1 / 60.0, (game, song) =>
    {
        var tapped = NextNote<TapUserActionElementView>(game, song);
        // A press 0.3 seconds ahead of the beat is too early to count. The next half second
        // carries the note past its centre, and it leaves the list of notes while its view is
        // still sliding out.
        game.Run(song.CurrentLevel!.StartDelay - 0.3);
        game.Press(tapped.GetInParents<KeyFinger>()!.Key);
        game.Run(0.5);
        Assert.True(tapped.IsCenterReached);
        Assert.DoesNotContain(tapped, song.Notes);

        TapUserAction? reused = null;
        // Sends notes to the zones in turn until the newest one is carried by the very view that
        // is sliding out.
        for (var zone = 0; song.Notes.Count == 0 || song.Notes[^1] != tapped; zone++)
        {
            reused = new TapUserAction { Zone = (Zones)(zone % 4), TapMap = song.CurrentLevel.TapMaps[0] };
            song.ActionOnExecutionStarted(reused);
        }

        Assert.False(tapped.IsCenterReached);
        game.RunUntil(() => tapped.IsCenterReached, limit: 3);
        // The end of the old slide must not switch off the view or detach its new note.
        Assert.True(tapped.Node.Active);
        Assert.Same(reused, tapped.UserAction);
        Assert.Equal(ActionStates.ReadyToInteraction, reused!.ActionState);
    });

    [Fact]
    public void EachReplayStartsFromNothingAndHearsTheScoreOnce() => InLevelOne(1 / 60.0, (game, song) =>
    {
        // The same level object serves all the replays, so a score or a listener left over from
        // one play would show in the next.
        var level = song.CurrentLevel!;
        for (var play = 0; play < 3; play++)
        {
            var note = NextNote<TapUserActionElementView>(game, song);
            game.Run(level.StartDelay + Mixer.Latency - game.FrameLength);
            game.Press(note.GetInParents<KeyFinger>()!.Key);
            Assert.Equal((TapPoints, $"{TapPoints}"), (level.Score, song._scoreText.Text));

            song.Complete();
            Assert.True(song.ReplayGame());
            Assert.Equal((0, "0"), (level.Score, song._scoreText.Text));
        }

        // An event declared without its own accessors keeps its listeners in a private field of
        // the same name. It is looked up on AbstractLevel because reflection does not return a
        // base class's private fields through a derived type. More than one listener would mean
        // that replays subscribe again without letting go.
        var listeners = typeof(AbstractLevel).GetField(nameof(level.ScoreChanged), BindingFlags.Instance | BindingFlags.NonPublic);
        Assert.Single(((Delegate)listeners!.GetValue(level)!).GetInvocationList());
    });

    [Fact]
    public void ABandWhoseFirstGirlHoldsNothingStillPlaysAtTheBeatOfTheOthers() => InLevelOne(1 / 30.0, (game, song) =>
    {
        var beat = song.CurrentLevel!.TapMaps[0].PartLength;
        song.Complete();
        // The replay must take its sound from the second girl, the first one who holds an
        // instrument, and keep the length of the beat.
        song.Instruments[0] = Tovin.Audio.SoundType.None;
        Assert.True(song.ReplayGame());

        Assert.Equal(song.Instruments[1].ToString(), ZizOver.SSoundInstr);
        Assert.Equal(beat, song.CurrentLevel.TapMaps[0].PartLength);
        // Returns only if a note is really sent, so reaching the end of this call is itself the
        // check.
        NextNote<UserActionElementView>(game, song);
    });

    [Fact]
    public void MoreNotesThanThePoolHoldsAreAllSentAndAllComeBack() => InLevelOne(1 / 30.0, (game, song) =>
    {
        var map = song.CurrentLevel!.TapMaps[0];
        HashSet<UserActionElementView> views = [];
        // The second wave waits until no notes are left. If it reuses the returned views, the set
        // still holds 12 after both waves; fresh ones would raise the count.
        for (var wave = 0; wave < 2; wave++)
        {
            game.RunUntil(() => song.Notes.Count == 0, limit: 10);
            var flood = Enumerable.Range(0, 12).Select(_ => new TapUserAction { Zone = Zones.B, TapMap = map }).ToList();
            flood.ForEach(song.ActionOnExecutionStarted);

            // Compares in order, so a note that is lost, doubled or overtaken by another fails
            // here.
            Assert.Equal(flood, song.Notes.Select(note => note.UserAction));
            views.UnionWith(song.Notes);
        }

        Assert.Equal(12, views.Count);
    });

    [Fact]
    public void TheBandMovesAtTheTempoOfTheSong() => InLevelOne(1 / 30.0, (game, song) =>
    {
        // Eight beats at 100 beats a minute last 4.8 seconds. Two phrases must therefore advance
        // each animation by exactly two rounds, whatever point it had reached before.
        const double PhraseSeconds = 8 * 60 / 100.0;
        Animator[] band = [.. song.Characters.Append(song.Npc!).Select(performer => performer.Animator!)];
        game.Run(1);
        var before = Array.ConvertAll(band, animator => animator.CurrentState().NormalizedTime);

        game.Run(2 * PhraseSeconds);

        Assert.All(band, (animator, i) => Assert.Equal(before[i] + 2, animator.CurrentState().NormalizedTime, 0.01));
    });

    [Fact]
    public void APauseInTheOutroStillLeadsToTheResult() => InLevelOne(1 / 30.0, (game, song) =>
    {
        game.RunUntil(() => song.IsOutro, limit: 90);
        game.Tap("Pause");
        game.Tap(game.WaitFor<Tovin.UI.PauseScreen>().Continue);

        game.WaitFor<SceneRewardScreen>();
    });

    [Fact]
    public void AHintThatComesDuringThePraiseCanStillBePlayed() => GameApp.Play(game =>
    {
        var song = game.WaitFor<TutorialZizOver>();
        game.TapUntil(song._nextButton.Name, () => song.IsPlaying);
        var drummer = new Drummer(game, song);
        // The first pause is the hint for a tap. The hold is sent during it, so that its own hint
        // falls due while the praise for that tap is being given.
        drummer.PlayUntil(() => song.IsPaused);
        SendAHold(song);
        drummer.PlayUntil(() => !song.IsPaused);

        TheHoldsHintStaysUntilItIsPlayed(game, song, drummer);
    });

    [Fact]
    public void AHintThatComesJustAfterThePraiseIsNotTakenAwayWithIt() => GameApp.Play(game =>
    {
        var (song, drummer) = PlayUntilThePraiseIsSaid(game);
        var praiseEnded = Time.RealNow;
        SendAHold(song);

        game.RunUntil(() => song.IsPaused);
        // The praise stays on screen for two seconds after its voice ends. The new hint has to
        // come within that time, or the test would not show that the praise's removal spares it.
        Assert.InRange(Time.RealNow - praiseEnded, 0, 2);
        TheHoldsHintStaysUntilItIsPlayed(game, song, drummer);
    });

    [Fact]
    public void ThePraiseForTheFirstNoteLeavesTwoSecondsAfterItIsSaid() => GameApp.Play(game =>
    {
        var (song, drummer) = PlayUntilThePraiseIsSaid(game);

        // The two checks, at 1.8 and 2.2 seconds, enclose the two seconds after which the praise
        // leaves.
        PlayFor(game, drummer, 1.8);
        Assert.False(song._tutorialDialog.IsHidden);
        PlayFor(game, drummer, 0.4);
        Assert.True(song._tutorialDialog.IsHidden);
    });

    /// <summary>
    /// The frame length is changed only after the level has been opened and prepared, so it applies
    /// to the song alone.
    /// </summary>
    private static void InLevelOne(double frameLength, Action<Player, ZizOver> story) => ShellStories.FromMap((game, _) =>
    {
        var journey = new Journey(game);
        journey.OpenStoryLevel(1);
        var song = journey.Prepare();
        game.FrameLength = frameLength;
        story(game, song);
    });

    /// <summary>
    /// Hands the song a hold directly, so the test decides when it comes and need not wait for one
    /// from the map.
    /// </summary>
    private static void SendAHold(ZizOver song) => song.ActionOnExecutionStarted(
        new SlideUserAction { Zone = Zones.D, Duration = 8, TapMap = song.CurrentLevel!.TapMaps[0] });

    /// <summary>
    /// Ten idle seconds outlast the praise's two, so a leftover timer would hide the hint here.
    /// Only playing the note may end the pause.
    /// </summary>
    private static void TheHoldsHintStaysUntilItIsPlayed(Player game, TutorialZizOver song, Drummer drummer)
    {
        game.RunUntil(() => song.IsPaused);
        Assert.Equal(World.Current.Texts.Get("BASE_TUTOR_5"), song._tutorialDialog._dialogText.Text);
        game.Run(10);
        Assert.False(song._tutorialDialog.IsHidden);
        drummer.PlayUntil(() => !song.IsPaused);
    }

    /// <summary>Plays the tutorial's first hinted note, and on until the praise for it has been said.</summary>
    private static (TutorialZizOver Song, Drummer Drummer) PlayUntilThePraiseIsSaid(Player game)
    {
        var song = game.WaitFor<TutorialZizOver>();
        game.TapUntil(song._nextButton.Name, () => song.IsPlaying);
        var drummer = new Drummer(game, song);
        drummer.PlayUntil(() => IsSaid(game, Praise));
        Assert.Equal(World.Current.Texts.Get(Praise), song._tutorialDialog._dialogText.Text);
        drummer.PlayUntil(() => !IsSaid(game, Praise));
        return (song, drummer);
    }

    /// <summary>
    /// True only while a voice for the line is in the mixer, so waiting for true and then for false
    /// finds the moment it ends.
    /// </summary>
    private static bool IsSaid(Player game, string line) =>
        game.World.Mixer.Voices.Any(voice => voice.Group?.Definition.Name == TutorialDialog.VoiceOf(line));

    private static void PlayFor(Player game, Drummer drummer, double seconds)
    {
        var end = Time.RealNow + seconds;
        drummer.PlayUntil(() => Time.RealNow >= end);
    }

    /// <summary>Runs to the frame in which the next note of this kind is sent out.</summary>
    private static T NextNote<T>(Player game, ZizOver song) where T : UserActionElementView
    {
        // Remembers the notes and not their views, because views are reused: a new note in an old
        // view would otherwise pass for one already seen.
        var earlier = song.Notes.Select(note => note.UserAction).ToList();
        T? Newest() => song.Notes.OfType<T>().FirstOrDefault(note => !earlier.Contains(note.UserAction));
        game.RunUntil(() => Newest() is not null, limit: 60);
        return Newest()!;
    }
}
