/*
 * Drives the debug menu, its widgets, the console and the notification test window through taps in
 * a headless development build. The constructor loads the notification scene and steps twice
 * before each test; Dispose then fails the test if errors were logged. Nodes are found by name,
 * and those names carry the visible text, so finding a label also checks what it says.
 */
using Tovin.Engine;
using Tovin.Engine.DebugUtils;
using Tovin.Scenes.Debugging;

namespace Tovin.Scenes.Tests.Debugging;

public sealed class DebugToolsTests : IDisposable
{
    private readonly Simulation _sim = new(new HeadlessHost { IsDevelopmentBuild = true });

    public DebugToolsTests()
    {
        NotificationTestScene.Register(_sim.World);
        _sim.World.Scenes.Load(NotificationTestScene.Name);
        _sim.Step(2);
    }

    /// <summary>
    /// Errors are read after the simulation is disposed, so those raised during teardown count as
    /// well.
    /// </summary>
    public void Dispose()
    {
        _sim.Dispose();
        Assert.Empty(_sim.Errors);
    }

    [Fact]
    public void AWidgetLivesWhileItsToggleIsOnEvenThroughAPauseAndAReload()
    {
        // Scaled time stands still from here on, so the counter has to measure by unscaled time.
        Time.Scale = 0;
        _sim.FrameLength = 1.0 / 20;
        Tap("Button: DEBUG", "Toggle: FPS");
        // Before the first measurement there is no rate to show, and the label must not say so
        // with NaN.
        Assert.Null(Find("Label: NaN"));

        _sim.World.Scenes.Load(NotificationTestScene.Name);
        _sim.Run(1.2);
        // Frames of a twentieth of a second make 20 per second, shown with one decimal.
        Assert.Equal(Color.Red, Find($"Label: {20:f1}")!.GetInChildren<Label>()!.Color);
        // Loading the scene again must not leave a second menu beside the surviving one.
        Assert.Single(_sim.World.Scenes.FindAll<HUDMenu>());

        Tap("Toggle: FPS");
        Assert.Null(Find("Window: FPS"));
    }

    [Theory]
    [InlineData(10.04, "10.0")]
    [InlineData(29.97, "30.0")]
    public void ARateJustInsideTheRedBandStaysRedThoughItsTextRoundsOutOfIt(double rate, string shown)
    {
        // The colour must follow the rate and not the rounded text: 29.97 reads "30.0" and 10.04
        // reads "10.0", yet both are red.
        _sim.FrameLength = 1 / rate;
        Tap("Button: DEBUG", "Toggle: FPS");

        _sim.Run(1.2);

        Assert.Equal(Color.Red, Find($"Label: {shown}")!.GetInChildren<Label>()!.Color);
    }

    [Fact]
    public void TheMenuFollowsADrag()
    {
        var before = Simulation.ScreenPositionOf(Find("Button: DEBUG")!);

        _sim.Drag(before, before + new Vector2(400, -200), frames: 4);

        Assert.Equal(new Vector2(400, -200), Vector2.Round(Simulation.ScreenPositionOf(Find("Button: DEBUG")!) - before));
        // The drag starts on the button, so the release must not count as a tap that opens the
        // menu.
        Assert.Null(Find("Toggle: FPS"));
    }

    [Fact]
    public void AScreenshotIsTakenOnceAndWithoutTheMenu()
    {
        Tap("Button: DEBUG");
        // Tapped directly, because the local Tap would run on for 0.3 seconds and could pass the
        // moment when the menu is hidden.
        _sim.Tap(Find("Toggle: ScreenShot")!);
        _sim.RunUntil(() => _sim.World.Screen.WantedCaptures.Count > 0);
        Assert.Null(Find("Button: DEBUG"));

        // A further second gives a second capture the chance to appear and the menu the time to
        // return.
        _sim.Run(1);

        var path = Assert.Single(_sim.World.Screen.WantedCaptures);
        Assert.Matches(@"ScreenShot \d{4}-\d\d-\d\d \d\d\.\d\d\.\d\d\.png$", path);
        Assert.NotNull(Find("Button: DEBUG"));
    }

    [Fact]
    public void TheConsoleFollowsTheLogAndCopiesItAfterADoubleTap()
    {
        Tap("Button: DEBUG", "Toggle: Console", "Button: FullScreen");
        Tap("Button: Settings", "Toggle: Auto Scroll", "Button: OK");
        var lines = Enumerable.Range(1, 200).Select(number => $"line {number}").ToList();
        lines.ForEach(Log.Warning);
        _sim.Step(3);
        // With auto scroll on, the newest line has a label and the first one, far out of view, has
        // none.
        Assert.Equal((false, true), (Find("Label: line 1") is not null, Find("Label: line 200") is not null));
        Assert.Null(Find("Button: Copy"));

        // The two taps follow each other without the pause that the local Tap would put between
        // them.
        _sim.Tap(_sim.World.Screen.Size / 2);
        _sim.Tap(_sim.World.Screen.Size / 2);
        Tap("Button: Copy");

        // The copy holds all 200 lines, not just those in view, each with a line break after it.
        Assert.Equal(string.Join('\n', lines) + '\n', _sim.Host.Phone.CopiedText);
    }

    [Fact]
    public void TheTestWindowSchedulesOnlyForAValidDelay()
    {
        var scheduled = _sim.Host.Notifications.Scheduled;
        Tap("Actions", "Delay");
        // Typed behind the 0 in the delay field this makes "0x", which is no number, so "Simple"
        // logs a message and schedules nothing.
        _sim.World.Post(new InputEvent.Text("x"));
        _sim.Step();
        Tap("Simple");

        Assert.Equal("Actions", Assert.Single(scheduled).Title);
        Assert.Equal("Please enter valid long number to timer: 0x", _sim.Entries[^1].Message);
        Tap("Clear all");
        Assert.Empty(scheduled);
    }

    [Fact]
    public void AReleaseBuildAppliesTheDevicesSettingsAndShowsNothing()
    {
        // The fixture's Dispose runs again after the test, so the simulation has to bear being
        // disposed twice.
        _sim.Dispose();
        using var release = new Simulation();
        NotificationTestScene.Register(release.World);
        DebugTools.Build().Spawn();
        var draw = new DebugDraw();
        draw.SetRendererType(RendererType.GL2D);
        draw.Line(Vector3.Zero, Vector3.One);

        release.Step();

        // Neither the line drawn nor the scene registered above may leave a trace in a release
        // build.
        Assert.Equal((60, 0), (release.World.Quality.TargetFrameRate, release.World.DrawList.Vertices.Length));
        Assert.Empty(release.World.Scenes.Names);
    }

    private Node? Find(string name) => _sim.World.Scenes.FindNode(name);

    /// <summary>
    /// Taps the nodes in order and lets 0.3 seconds pass after each, so that what one tap opens is
    /// there for the next.
    /// </summary>
    private void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            _sim.Tap(Find(name) ?? throw new InvalidOperationException($"\"{name}\" is not shown"));
            _sim.Run(0.3);
        }
    }
}
