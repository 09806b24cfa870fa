/*
 * Makes random input for a given time. Play draws a weighted list of deeds, then does one after
 * another with short waits between them. Most deeds post events to the World, and Wait steps the
 * frames that take them in; Wait also posts the releases of keys and fingers that Hold has left in
 * _held. All chance comes from the one Random passed in, so adding, removing or reordering a draw
 * changes everything that follows for a given seed.
 */
using Tovin.Tunewick;

namespace Tovin.Playtest;

/// <summary>
/// Presses everything, with several fingers at once and without waiting for anything. Each toddler has likings of her
/// own among the deeds and the controls: with even odds she would always leave a screen before getting deep into it.
/// </summary>
internal sealed class Toddler(Player player, View view, Random random, HashSet<string> panelsSeen)
{
    /// <summary>
    /// Resting fingers use pointers 0 to 2 and the double tap uses 3 and 4, so the two never share
    /// a pointer.
    /// </summary>
    private const int Fingers = 3;

    /// <summary>
    /// One draw in four is 0, which drops a deed for the whole burst; 4 makes it four times as
    /// frequent. The doubled 1 keeps ordinary liking the likeliest.
    /// </summary>
    private static readonly int[] Likings = [0, 1, 1, 4];
    /// <summary>
    /// Each letter stands here twice, so it comes up in 2 draws of 10, and Space or Enter in 1.
    /// </summary>
    private static readonly Key[] Keys = [Key.D, Key.F, Key.J, Key.K, Key.D, Key.F, Key.J, Key.K, Key.Space, Key.Enter];
    /// <summary>
    /// The first size is also the one that Play restores at its end.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (720, 1280)];

    /// <summary>
    /// Due is on the scale of Time.RealNow. Releases not yet due when a burst ends are posted by
    /// Play.
    /// </summary>
    private readonly List<(double Due, InputEvent Release)> _held = [];
    /// <summary>
    /// Likings by control name, drawn when a control is first met and kept for the life of this
    /// toddler.
    /// </summary>
    private readonly Dictionary<string, int> _likings = [];

    private World World => player.World;

    /// <summary>
    /// Relative weights, before likings. They add up to 95, so with equal likings a control is
    /// tapped in about 40 deeds of 95.
    /// </summary>
    private (int Weight, Action Deed)[] Deeds =>
    [
        (40, TapControl),
        (6, Hammer),
        (6, TapTwoAtOnce),
        (6, RestAFinger),
        (8, TapAnywhere),
        (4, Drag),
        (1, TurnWheel),
        (6, HoldKey),
        (8, Escape),
        (2, () => LeaveWindow(minimise: false)),
        (4, () => LeaveWindow(minimise: true)),
        (1, Resize),
        (2, Stall),
        (1, SetClock),
    ];

    /// <summary>
    /// Stops early when the game asks to quit. With 0 seconds no deed is done, but the clean-up
    /// below still runs.
    /// </summary>
    public void Play(double seconds)
    {
        // The liking is drawn once per deed, not per copy: TapControl with a liking of 4 fills 160
        // places. The appended TapControl keeps the list from being empty when every liking is 0,
        // as Any needs at least one choice.
        var deeds = Deeds.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight * Any(Likings)))
            .Append(TapControl)
            .ToArray();
        // One burst in three runs at 0.3 of the usual waits, so its longest pause is under 0.6 s
        // instead of 2 s.
        var calm = Any([0.3, 1, 1]);
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !World.IsQuitRequested;)
        {
            // Names are gathered before the deed, while the panel it acts on still shows.
            panelsSeen.UnionWith(view.Names);
            Any(deeds)();

            // Often the next deed falls into the same frame, or into the move that this one has begun.
            Wait(Any([0, 0.01, 0.05, 0.15, 0.3, 0.6, 1, 2]) * calm * random.NextDouble());
        }

        // Lets go of everything and restores the window, so that whoever plays next does not
        // inherit a held key or an odd size. The wait then gives the game a frame to take this in,
        // unless it is quitting.
        _held.ForEach(held => World.Post(held.Release));
        World.Post(new InputEvent.Resized(Sizes[0].Width, Sizes[0].Height));
        Wait(player.FrameLength);
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => World.Screen.Bounds.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Wait(double seconds)
    {
        // Zero seconds means no step at all, which is how two deeds come to share a frame. A
        // positive wait is rounded up to whole frames.
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !World.IsQuitRequested; player.Step())
        {
            // Releases are posted before the step, so the coming frame sees them. One that falls
            // due during the last step stays in the list for the next wait.
            _held.FindAll(held => held.Due <= Time.RealNow).ForEach(held => World.Post(held.Release));
            _held.RemoveAll(held => held.Due <= Time.RealNow);
        }
    }

    /// <summary>The place of some control in reach. Quitting is less to her taste, or most bursts would end early.</summary>
    private Vector2 Aim(string deed)
    {
        // A control named "Yes" is a candidate in 1 aim of 8, but on the pause screen in 9 of 16:
        // half the time by this line, and in an eighth of the rest by the next.
        var mayAgree = view.Panels.Exists(panel => panel.Get<UI.PauseScreen>() is not null) && random.Next(2) == 0;
        mayAgree |= random.Next(8) == 0;
        // Each reachable control is repeated by its liking, so a control with 17 beside one with 1
        // is chosen 17 times in 18.
        var controls = World.Scenes.FindAll<Control>()
            .Where(control => player.CanTap(control.Node) && (mayAgree || control.Name != "Yes"))
            .SelectMany(control => Enumerable.Repeat(control, LikingFor(control.Name)))
            .ToList();
        var target = controls.Count == 0 ? null : Any(controls).Node;
        view.Note($"{deed} {target?.Name ?? "anywhere"}");
        return target is null ? Anywhere() : Simulation.ScreenPositionOf(target);
    }

    /// <summary>
    /// Yields 1, 5, 5 or 17. Unlike a deed, a control never gets 0, so each one in reach keeps some
    /// chance.
    /// </summary>
    private int LikingFor(string control) =>
        _likings.TryGetValue(control, out var liking) ? liking : _likings[control] = 1 + 4 * Any(Likings);

    /// <summary>
    /// No step lies between press and release, so a tap fits within one frame.
    /// </summary>
    private void Click(int pointer, Vector2 place)
    {
        World.Post(new InputEvent.PointerDown(pointer, place));
        World.Post(new InputEvent.PointerUp(pointer, place));
    }

    private void TapControl() => Click(InputEvent.Mouse, Aim("tap"));

    private void TapAnywhere()
    {
        var place = Anywhere();
        view.Note($"tap on {World.Pointers.HitTest(Canvas.FromScreen(place))?.Name}");
        Click(InputEvent.Mouse, place);
    }

    private void Hammer()
    {
        // Aims once for all 2 to 7 taps, so the later ones hit whatever the first has brought to
        // that place.
        var place = Aim("hammer");
        for (var taps = random.Next(2, 8); taps > 0; taps--)
        {
            Click(InputEvent.Mouse, place);
            Wait(random.NextDouble() * 0.2);
        }
    }

    private void TapTwoAtOnce()
    {
        Click(Fingers, Aim("tap"));
        Click(Fingers + 1, Aim("  and"));
    }

    private void RestAFinger()
    {
        var (finger, place) = (random.Next(Fingers), Aim("rest on"));
        Hold(new InputEvent.PointerDown(finger, place), new InputEvent.PointerUp(finger, place));
    }

    private void HoldKey()
    {
        var key = Any(Keys);
        view.Note($"hold {key}");
        Hold(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));
    }

    /// <summary>
    /// Returns without waiting, so other deeds go on while the key or finger stays down, for up to
    /// 3 seconds.
    /// </summary>
    private void Hold(InputEvent press, InputEvent release)
    {
        World.Post(press);
        _held.Add((Time.RealNow + random.NextDouble() * 3, release));
    }

    /// <summary>
    /// The factor lets the end point lie up to a fifth beyond the screen, so some drags leave it.
    /// </summary>
    private void Drag() => player.Drag(Aim("drag from"), Anywhere() * 1.2f, frames: random.Next(1, 6));

    private void TurnWheel() => World.Post(new InputEvent.Wheel(Aim("wheel over"), new Vector2(0, random.Next(-9, 10))));

    private void Escape()
    {
        view.Note("escape");
        World.Post(new InputEvent.KeyDown(Key.Escape));
        World.Post(new InputEvent.KeyUp(Key.Escape));
    }

    private void LeaveWindow(bool minimise)
    {
        view.Note(minimise ? "minimise" : "lose focus");
        // Focus goes first and comes back last. Without minimising, Background(false) is posted
        // both times, and only the focus changes.
        World.Post(new InputEvent.Focus(false));
        World.Post(new InputEvent.Background(minimise));
        Wait(Any([0, 0.1, 1, 3, 8]) * random.NextDouble());
        view.Note("  and return");
        World.Post(new InputEvent.Background(false));
        World.Post(new InputEvent.Focus(true));
    }

    private void Resize()
    {
        var (width, height) = Any(Sizes);
        view.Note($"resize to {width}x{height}");
        World.Post(new InputEvent.Resized(width, height));
    }

    private void Stall()
    {
        var milliseconds = Any([150, 400, 400, 1200, 1200, 5000, 30_000]);
        view.Note($"a frame of {milliseconds} ms");
        // The whole time passes in a single step, so 30,000 ms reaches the game as one frame of 30
        // seconds.
        player.StepBy(milliseconds / 1000.0);
    }

    private void SetClock()
    {
        // The extremes are 400 days either way. Skews add up over a visit, and the cast below
        // needs a host made with a SkewedClock, as Visit makes it.
        var hours = Any([-24 * 400, -30, -1, 1, 13, 30, 24 * 400]);
        view.Note($"clock by {hours} h");
        ((SkewedClock)player.Host.Clock).Skew += TimeSpan.FromHours(hours);
    }
}
