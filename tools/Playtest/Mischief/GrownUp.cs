/*
 * Brings the game from any state to a wanted one by looking at the view and tapping what leads on.
 * The public methods name goals and hand them to GoUntil, which tests the goal, checks the order
 * of the screens, acts and steps the game, frame by frame, until the goal is met or time runs out.
 * Act plays a running song through a Drummer and now and then taps one control. On the map, _wish
 * decides which control that is.
 */
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>Takes the game over wherever it was left, and does the obvious thing on whichever panel is in front.</summary>
internal sealed class GrownUp(Player player, View view, Random random)
{
    private const double Patience = 400;
    private const double SecondsBetweenTaps = 0.7;

    /// <summary>How long two screens may show together while one replaces the other.</summary>
    private const double LongestChange = 3;

    /// <summary>The ways out of ads and sign-in windows.</summary>
    private static readonly string[] Dismissals = ["Close", "Back", "CONSENT_DECLINE", "POPUP_OK", "SIGNIN_DELETE_CANCEL"];

    /// <summary>
    /// Kept from frame to frame, because it remembers which notes it has played and which it is
    /// holding.
    /// </summary>
    private Drummer? _drummer;
    private double _nextTap;
    /// <summary>
    /// Set when no cell on offer can be had, and not cleared again; from then on StoryLevel offers
    /// only the first level.
    /// </summary>
    private bool _isShortOfCoins;
    /// <summary>
    /// When the present disorder was first seen; null while the screens are in order.
    /// </summary>
    private double? _disorderSince;

    /// <summary>What to open on the map; a story level unless said otherwise.</summary>
    private Func<Node, bool>? _wish;

    private ZizOver? Song => view.Hub?.Game is ZizOver { IsRunning: true } song ? song : null;

    /// <summary>
    /// The pattern wants exactly one panel, so the map with another panel beside it does not count.
    /// </summary>
    private bool IsOnMap => view.Panels is [var only] && only.Get<MainWindow>() is not null && !view.IsCovered;

    public void StartTheGame() => GoUntil(() => view.Hub is not null, "the game to start");

    /// <summary>Starts a song, plays it to its end and goes on to the map, where the back key must work.</summary>
    public void PlayASong()
    {
        // Forgets what GoAnywhere left behind: without a wish the map leads to a story level, and
        // disorder is timed afresh.
        view.Note("a grown-up takes over");
        (_wish, _disorderSince) = (null, null);
        // A song or result that is still open is first played or tapped to its end, since the same
        // loop acts on whatever it finds.
        GoUntil(() => view.Front?.Get<PrepareScreen>() is not null && !view.IsCovered, "the pre-level screen");
        GoUntil(() => Song is { IsPlaying: true, IsPaused: false } && !view.IsCovered, "a song to start");
        GoUntil(() => view.Front?.Get<RewardScreen>() is not null, "the song to end");
        GoUntil(() => IsOnMap && !view.IsOverlaid, "the map");
        player.Press(Key.Escape);
        // The short limit is the test that the key works at once. The next wait then closes the
        // question, as ObviousControl prefers No.
        GoUntil(() => view.Front?.Get<ConfirmWindow>() is not null, "the question whether to quit", limit: 0.5);
        GoUntil(() => IsOnMap && Time.Scale == 1, "the map again");
    }

    /// <summary>Leads to where the next burst begins, since a toddler alone seldom gets to the end of a song.</summary>
    public void GoAnywhere()
    {
        // Once the tutorial is passed, 0 to 2 lead to free play, 3 to 7 to a level, and 8 and 9
        // stay where the game is. Before that, 0 to 7 all lead to a level.
        var choice = random.Next(10);
        if (choice < 3 && player.Progress.TutorialState.IsPassed)
        {
            _wish = node => node.Name == "FreePlay";
            GoUntil(() => view.Front?.Get<FreeGameScreen>() is not null, "free play");
        }
        else if (choice < 8)
        {
            _wish = random.Next(3) == 0 ? node => node.Name.StartsWith("Daily", StringComparison.Ordinal) : null;
            // Drawn once, outside the condition, which runs every frame and would otherwise keep
            // changing its goal.
            var lastLook = random.Next(6);
            GoUntil(
                () => lastLook switch
                {
                    0 => view.Front?.Get<PrepareScreen>() is not null || Song is not null,
                    1 or 2 => Song is { IsPlaying: true },
                    3 or 4 => Song is { IsOutro: true },
                    _ => view.Front?.Get<RewardScreen>() is not null,
                },
                "a place to hand over");
        }

        // Waits for less than three seconds, and in one case of four not at all. Nobody acts
        // meanwhile.
        player.Run(random.NextDouble() * random.Next(4));
    }

    private static bool IsWholeScreen(Node panel) =>
        panel.Components.Any(part => part is MainWindow or BriefingScreen or SettingsWindow or BasePrepareScreen)
        || panel.GetInChildren<ZizOver>() is not null;

    private void GoUntil(Func<bool> condition, string what, double limit = Patience)
    {
        // Act makes a new drummer if a song is playing, so none is carried over from an earlier
        // call.
        _drummer = null;
        for (var end = Time.RealNow + limit; !condition(); player.Step())
        {
            // A request to quit is a failure too, because no goal here includes leaving the game.
            if (Time.RealNow > end || player.World.IsQuitRequested)
            {
                throw new TimeoutException($"Waited in vain for {what}, on: {view}");
            }

            CheckOrder();
            Act();
        }
    }

    /// <summary>One screen shows at a time, windows aside, and the band plays only on a screen with a stage.</summary>
    private void CheckOrder()
    {
        var screens = view.Panels.FindAll(IsWholeScreen);
        // Astray means that a game plays without running, or that gameplay voices sound on the
        // map.
        var isBandAstray = view.Hub?.Game is { IsPlaying: true, IsRunning: false }
            || (IsOnMap && player.World.Mixer.Voices.Any(voice => voice.Group?.Bus?.Name == BaseGame.GameplayBus));
        // Only a paused song may change the time scale.
        var isTimeAstray = Time.Scale != 1 && Song is not { IsPaused: true };
        if ((screens.Count == 1 && !isBandAstray && !isTimeAstray) || view.Hub is null || view.IsOverlaid)
        {
            _disorderSince = null;
        }
        else if (Time.RealNow > (_disorderSince ??= Time.RealNow) + LongestChange)
        {
            // Disorder first seen at 10.0 is tolerated until 13.0, and a single frame in order
            // starts the count again.
            throw new TimeoutException($"The screen stays in disorder: {view}");
        }
    }

    private void Act()
    {
        _drummer = Song is { IsPlaying: true } song ? _drummer ?? new Drummer(player, song) : null;
        _drummer?.Act();
        if (Time.RealNow >= _nextTap)
        {
            // Set even if nothing is found to tap, so the search for a control is also made at
            // most once in 0.7 seconds.
            _nextTap = Time.RealNow + SecondsBetweenTaps;
            if ((Dismissal() ?? (view.Front is { } panel ? ObviousControl(panel) : null)) is { } control)
            {
                view.Note($"grown-up taps {control.Name}");
                player.Tap(control);
            }
        }
    }

    /// <summary>
    /// The name alone is not enough: a Close or Back that View.IsForeign does not accept is left to
    /// ObviousControl.
    /// </summary>
    private Node? Dismissal() => player.World.Scenes.FindAll<Control>()
        .Find(control => Dismissals.Contains(control.Name) && View.IsForeign(control.Node) && player.CanTap(control.Node))
        ?.Node;

    private Node? ObviousControl(Node panel)
    {
        var inReach = panel.GetAllInChildren<Control>().ConvertAll(control => control.Node).FindAll(player.CanTap);
        // The order of the names decides, not the order on the screen: with Back and Map both in
        // reach, Back wins.
        Node? First(params string[] names) =>
            names.Select(name => inReach.Find(node => node.Name == name)).FirstOrDefault(node => node is not null);

        if (panel.Get<MainWindow>() is not null)
        {
            // A wish that nothing in reach fulfils falls back to a story level.
            return First("Skip") ?? inReach.FindLast(node => _wish?.Invoke(node) == true) ?? StoryLevel(panel);
        }

        if (panel.Get<PrepareScreen>() is { } screen)
        {
            var cells = screen._focusFader.Active ? panel.GetAllInChildren<CustomizationBlockItem>() : [];

            // With nothing to put in a slot the level cannot be played yet; coins are to be had in the first one.
            if (cells.Count > 0 && !cells.Exists(CanHave))
            {
                _isShortOfCoins = true;
                return First("Map");
            }

            // The wanted cell comes first if it can be had; otherwise the dialog goes on, and
            // failing that the first cell that can be had is taken.
            return Journey.WantedCell(screen) is { } cell && CanHave(cell)
                ? InReach(cell.Node)
                : First("Next") ?? InReach(cells.Find(CanHave)?.Node);
        }

        // No stands first so that a question, such as whether to quit, is declined.
        return panel.Get<PauseScreen>() is not null ? First("Play")
            : panel.Get<FreeGameScreen>() is not null ? First("Back", "Map")
            : First("No", "Pay", "Close", "Skip", "Next", "Replay");
    }

    /// <summary>
    /// A price equal to the coins in hand is still affordable.
    /// </summary>
    private bool CanHave(CustomizationBlockItem cell) =>
        cell.IsAvailable || (cell.ItemInfo is { IsForSale: true } item && item.Cost <= player.Progress.SoftAmount);

    private Node? StoryLevel(Node map)
    {
        var open = map.GetAllInChildren<MainWindowLevelButton>()
            .FindAll(level => level is { IsInteractable: true, ButtonStatus: not MainWindowLevelButton.Status.Closed })
            .FindAll(level => !_isShortOfCoins || level.ButtonIndex == 1);
        // Prefers the last open level already in reach, and scrolls to the last open one only when
        // none is.
        return InReach((open.FindLast(level => player.CanTap(level.Node)) ?? open.LastOrDefault())?.Node);
    }

    private Node? InReach(Node? node)
    {
        // Scrolling lets the game run on by itself, and is left out while something covers the
        // view. The node may still be out of reach afterwards, which gives null and no tap this
        // time.
        if (node is not null && !player.CanTap(node) && !view.IsCovered)
        {
            new Journey(player).ScrollTo(node);
        }

        return player.CanTap(node) ? node : null;
    }
}
