/*
 * Sends taps, drags, keys and loss of focus through the simulation to nodes on one canvas, and
 * checks who reacted. Buttons and pads write to a single list, so a test can compare the order of
 * events across nodes as well as their number. Raw input is posted to the world and takes effect
 * in the next step.
 */
namespace Tovin.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Simulation _game = new();
    private readonly Node _canvas = new RectNode("canvas").With(new Canvas()).Spawn();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three taps give two clicks. The first goes to the upper button. With Interactable off, its
    /// group still blocks the pointer, so the second tap reaches nobody. Only when BlocksPointer is
    /// off too does the third fall through to the button below.
    /// </summary>
    [Fact]
    public void AClickShorterThanAFrameGoesToTheTopTargetThatGroupsAllow()
    {
        var group = new Group();
        _canvas.With(Button("under"), Button("over").With(group));

        _game.Tap(_canvas);
        group.Interactable = false;
        _game.Tap(_canvas);
        group.BlocksPointer = false;
        _game.Tap(_canvas);

        Assert.Equal(["over", "under"], _heard);
    }

    [Fact]
    public void KeysAreFingersAndEachReleaseGoesToWhatItPressed()
    {
        _canvas.With(Pad("left", Key.D).At(-300, 0).As(out var left), Pad("right", Key.K).At(300, 0));

        _game.World.Post(new InputEvent.KeyDown(Key.D));
        _game.World.Post(new InputEvent.KeyDown(Key.K));
        _game.Step();
        // Moves the pad away from under its finger; the release must still go to it, not to what
        // lies there now.
        left.At(0, 400);
        _game.World.Post(new InputEvent.KeyUp(Key.D));
        // K is never released, so the loss of focus has to end its press.
        _game.World.Post(new InputEvent.Focus(false));
        _game.Step();

        Assert.Equal(["left down", "right down", "left up", "right up"], _heard);
    }

    /// <summary>
    /// The slider is pressed at its centre, which gives 0.5. Ending the press must keep that value,
    /// and the held button must not take the end for a click.
    /// </summary>
    [Fact]
    public void LosingFocusEndsAPressWithoutMovingOrClickingAnything()
    {
        var slider = new Slider();
        _canvas.With(new RectNode("slider").With(slider), Button("button").At(300, 0).As(out var button));

        _game.World.Post(new InputEvent.PointerDown(0, Simulation.ScreenPositionOf(slider.Node)));
        _game.World.Post(new InputEvent.PointerDown(1, Simulation.ScreenPositionOf(button)));
        _game.World.Post(new InputEvent.Focus(false));
        _game.Step();

        Assert.Equal(0.5f, slider.Value, 0.01);
        Assert.False(slider.IsPressed);
        Assert.Empty(_heard);
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndAndClicksNothing()
    {
        var content = new RectNode("content").Docked(Anchor.Top)
            .With(new StackLayout { IsVertical = true, FitsContent = true })
            .With(Enumerable.Range(0, 5).Select(i => Button($"item {i}")));
        var view = new ScrollView { Content = content };
        _canvas.With(new RectNode("list").Sized(100, 300).With(view, new Mask(), content));
        // Lays out the content, so that the positions read below are those of the scrolled list.
        _game.Step();
        var middle = Simulation.ScreenPositionOf(_canvas);

        // The last item is still outside the mask, so this tap must not reach it; the same tap
        // works after the drag.
        _game.Tap(content.Children[4]);
        _game.Drag(middle, middle + new Vector2(0, 300));
        Assert.Empty(_heard);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001);

        _game.Tap(content.Children[4]);
        Assert.Equal(["item 4"], _heard);
    }

    /// <summary>
    /// The first tap moves the choice to the first toggle and the second moves it back. The third
    /// hits a toggle that is already on, and must not leave the group with none.
    /// </summary>
    [Fact]
    public void AToggleGroupKeepsExactlyOneOn()
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = false }, second = new() { Group = group };
        _canvas.With(group, new RectNode("first").With(first), new RectNode("second").At(200, 0).With(second));

        _game.Tap(first.Node);
        _game.Tap(second.Node);
        _game.Tap(second.Node);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    private RectNode Button(string name) => new RectNode(name).With(new Button { Action = () => _heard.Add(name) });

    private RectNode Pad(string name, Key key) =>
        new RectNode(name).With(new HitArea(), new KeyFinger { Key = key }, new PressListener(_heard));

    /// <summary>
    /// Uses the node's name as a label, so two pads can share one list.
    /// </summary>
    private sealed class PressListener(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(Pointer pointer) => heard.Add($"{Name} down");

        public void OnPointerUp(Pointer pointer) => heard.Add($"{Name} up");
    }
}
