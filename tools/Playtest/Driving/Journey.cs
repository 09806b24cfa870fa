/*
 * Plays the game from the first song through levels and back to the map, in steps that other
 * drivers can combine. Each step waits for the screen it starts from, so it must be called when
 * the game is there or on its way. A level goes through OpenStoryLevel or a daily button, then
 * Prepare, a Drummer for the song, and LeaveResult. Passing hears of the screens on the way.
 */
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>The game's main road, in the steps that a player takes.</summary>
public sealed class Journey(Player player)
{
    /// <summary>Called with a name for each screen on the way, once it is there.</summary>
    public Action<string>? Passing { get; init; }

    /// <inheritdoc cref="Drummer.MissesEvery"/>
    public int MissesEvery { get; set; }

    /// <summary>From a first start to the map with everything open: the first song and the first three levels.</summary>
    public void FinishTutorial()
    {
        PlayFirstSong();
        // No tap on the map comes before this level: PlayPreparedLevel just waits for the
        // pre-level screen to follow the first song.
        PlayPreparedLevel();
        LeaveResult();
        PlayStoryLevel(2);
        PlayStoryLevel(3);
        player.RunUntil(() => player.Progress.TutorialState.IsPassed, limit: 60);
    }

    public void PlayFirstSong()
    {
        var game = player.WaitFor<TutorialZizOver>();
        foreach (var line in new[] { "welcome", "welcome-2" })
        {
            player.RunUntil(() => player.CanTap(game._nextButton.Node));
            Pass($"tutorial-{line}");
            player.Tap(game._nextButton);
        }

        var drummer = new Drummer(player, game) { MissesEvery = MissesEvery };
        // At a hint the game is paused. The drummer then plays the note whatever MissesEvery says,
        // and the second wait ends once the game goes on.
        foreach (var hint in new[] { "tap", "hold" })
        {
            drummer.PlayUntil(() => game._blocker.Active);
            Pass($"tutorial-hint-{hint}");
            drummer.PlayUntil(() => !game.IsPaused);
        }

        drummer.PlaySong();
    }

    /// <summary>From the map, through a level, back to the map.</summary>
    public void PlayStoryLevel(int number)
    {
        OpenStoryLevel(number);
        PlayPreparedLevel();
        LeaveResult();
    }

    /// <summary>From the map to the level's pre-level screen.</summary>
    public void OpenStoryLevel(int number)
    {
        // Looked up in the whole tree, in reach or not, because the button may be scrolled out of
        // view. TapUntil clicks only what is in reach, hence the scrolling first.
        var button = player.WaitFor<MainWindow>().Node.Tree().First(node => node.Name == $"Level_button{number}");
        ScrollTo(button);
        Pass($"map-{number}");
        player.TapUntil(button.Name, () => player.Shows<BriefingScreen>());
        LeaveBriefing($"briefing-{number}");
    }

    public void PlayDailyLevel(int number)
    {
        player.TapUntil($"Daily{number}", () => player.Shows<BriefingScreen>());
        LeaveBriefing("daily-briefing");
        PlayPreparedLevel();
        LeaveResult();
    }

    /// <summary>From the pre-level screen to the result.</summary>
    public void PlayPreparedLevel()
    {
        var game = Prepare();
        var level = player.Progress.CurrentLevel!.Name;
        // A new drummer for each song, as it remembers the notes it has played.
        var drummer = new Drummer(player, game) { MissesEvery = MissesEvery };
        // Stops at the moment worth showing, or at the end of a song that never has one.
        drummer.PlayUntil(() => !game.IsPlaying || IsInFullSwing(game));
        // Calls Passing directly: Pass would let the game run on for a while with nobody playing
        // the notes.
        Passing?.Invoke($"song-{level}");
        drummer.PlayUntil(() => !game.IsPlaying);
        player.WaitFor<RewardScreen>();
    }

    /// <summary>Listens to the dialogs and picks, or buys, whatever they ask for, until the song starts.</summary>
    public ZizOver Prepare()
    {
        var screen = player.WaitFor<PrepareScreen>();
        var level = player.Progress.CurrentLevel!.Name;
        Pass($"dialog-{level}");
        // Both conditions must hold before the loop ends: the song's screen is there and the
        // pre-level screen has stopped running.
        for (var taps = 0; !player.Shows<ZizOver>() || screen.IsRunning; player.Run(0.7))
        {
            // Rounds count even when nothing could be tapped, so a stuck dialog fails on round 61
            // instead of looping forever.
            if (++taps > 60)
            {
                throw new TimeoutException($"The pre-level screen of {level} does not end");
            }

            if (WantedCell(screen) is { } cell)
            {
                Pass($"shop-{level}-{cell.MovableObject}");
                Pick(cell);
            }
            else if (player.CanTap(screen._nextButton.Node))
            {
                player.Tap(screen._nextButton);
            }
        }

        var game = player.Find<ZizOver>()!;
        player.RunUntil(() => game.IsPlaying);
        return game;
    }

    public void LeaveResult()
    {
        var result = player.WaitFor<RewardScreen>();
        // The button may come into reach later than the screen itself, so the screen is reported
        // only once it can be left.
        player.RunUntil(() => player.CanTap(result._nextButton));
        Pass($"result-{player.Progress.CurrentLevel!.Name}");
        player.TapUntil(result._nextButton.Name, () => player.Shows<MainWindow>());
        // The map can show while the result is still running, and the next step should not begin
        // before that is over.
        player.RunUntil(() => !result.IsRunning);
    }

    /// <summary>Taps a shop cell, and buys its item first if need be.</summary>
    public void Pick(CustomizationBlockItem cell)
    {
        ScrollTo(cell.Node);
        // An item not yet owned takes two taps on its cell: one opens the window to buy it, and
        // the one below selects it.
        if (!cell.IsAvailable)
        {
            player.Tap(cell);
            var window = player.WaitFor<ItemWindow>(limit: 3);
            Pass("buy");
            player.Tap(window.BuyItemButtonClicked);
            player.Run(1);
        }

        player.Tap(cell);
    }

    /// <summary>Drags the list that holds the node until the node is well inside it.</summary>
    public void ScrollTo(Node node)
    {
        player.Run(0.6);
        // Gives up quietly after 20 drags, and does nothing for a node outside a scroll view.
        for (var drags = 0; drags < 20 && node.GetInParents<ScrollView>() is { } list; drags++)
        {
            var middle = Simulation.ScreenPositionOf(list.Node);
            var reach = list.RectNode.Size * Canvas.Scale * 0.3f;
            var away = (Simulation.ScreenPositionOf(node) - middle) * (list.Horizontal ? Vector2.UnitX : Vector2.UnitY);
            var before = list.NormalizedPosition;
            // Clamping leaves the distance unchanged when the node is within 0.3 of the list's
            // size from its middle. In a list 1000 pixels wide, a node 700 to the right calls for
            // drags of 300 and 300, and the remaining 100 is near enough.
            if (Vector2.Clamp(away, -reach, reach) is var step && step == away)
            {
                return;
            }

            player.Drag(middle, middle - step);
            // A list at its end no longer moves, and a node near the edge is then good enough if
            // it can be tapped.
            if (list.NormalizedPosition == before && player.CanTap(node))
            {
                return;
            }
        }
    }

    /// <summary>
    /// True with at least two notes in the list, when the front one has reached the centre, is not
    /// the song's first, and is either a slide held past 0.6 or the song's last, which serves songs
    /// without such a slide.
    /// </summary>
    private static bool IsInFullSwing(ZizOver game) =>
        game.Notes is [{ IsCenterReached: true } first, _, ..]
        && first.UserAction.TapMap != game.CurrentLevel!.TapMaps[0]
        && (first.UserAction is SlideUserAction { Progress: > 0.6f }
            || first.UserAction.TapMap == game.CurrentLevel.TapMaps[^1]);

    /// <summary>
    /// The cell that the dialog is asking for, or null when it asks for none or the cell is already
    /// selected. GrownUp uses it too.
    /// </summary>
    internal static CustomizationBlockItem? WantedCell(PrepareScreen screen) =>
        screen.IsRunning && screen._focusFader.Active
            ? screen.GetAllInChildren<CustomizationBlockItem>()
                .Find(cell => !cell.IsSelected && cell.MovableObject == cell.Requirement?.Item)
            : null;

    private void LeaveBriefing(string name)
    {
        var briefing = player.WaitFor<BriefingScreen>();
        Pass(name);
        player.TapUntil(briefing._nextButton.Name, () => player.Shows<PrepareScreen>());
    }

    private void Pass(string screen)
    {
        player.Run(1);
        Passing?.Invoke(screen);
    }
}
