/*
 * Tests how ScreenManager stacks, replaces and closes panels, including closes that are delayed or
 * interrupted. The constructor spawns three panels beneath one manager, the tests open and close
 * them, and Settled lets the movements finish before it reports which are still active.
 */
using Tovin.Scenes.Kit;

namespace Tovin.Scenes.Tests.Shell;

public sealed class PanelStackTests : IDisposable
{
    private readonly Simulation _game = new();
    private readonly ScreenManager _stack = new();
    private readonly Animator _a = Panel("A");
    private readonly Animator _b = Panel("B");
    private readonly Animator _c = Panel("C");

    public PanelStackTests()
    {
        // Set before Spawn, so that the nodes come to life without any dependencies being filled
        // in.
        Injection.SceneObjectBinding.SceneObject.Builder = new NoInjection();
        new RectNode("Panels").With(new Canvas(), _stack, _a.Node, _b.Node, _c.Node).Spawn();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReplacingAPanelAlsoClosesTheOneBeneathWhichCanBeOpenedAgainLater()
    {
        _stack.OpenPanel(_a);
        _stack.OpenPanelDontCloseCurrent(_b);
        Assert.Equal("AB", Settled());
        _stack.OpenPanel(_c);
        Assert.Equal("C", Settled());

        _stack.CloseCurrent();
        // LastWindow still names A although nothing is visible, so it tells nothing about what is
        // on screen.
        Assert.Equal(("", _a), (Settled(), _stack.LastWindow));
        _stack.OpenPanelDontCloseCurrent(_a);
        Assert.Equal("A", Settled());
    }

    [Fact]
    public void ADelayedCloseTakesOnlyThePanelItWasStartedFor()
    {
        _stack.OpenPanel(_a, closeCurrentDelay: 0.5f);
        Assert.Equal("A", Settled());

        // A is due to close half a second later, and C is opened on top meanwhile. When the delay
        // ends, A has to go and not whichever panel is then uppermost.
        _stack.OpenPanel(_b, closeCurrentDelay: 0.5f);
        Assert.Same(_a, _stack.LastWindow);
        _stack.OpenPanelDontCloseCurrent(_c);
        Assert.Equal("BC", Settled());
        _stack.CloseCurrent();
        Assert.Equal(("B", _b), (Settled(), _stack.LastWindow));
    }

    [Fact]
    public void APanelThatIsReopenedDuringItsDelayOrItsClosingStays()
    {
        _stack.OpenPanel(_a);
        _stack.OpenPanel(_b, closeCurrentDelay: 0.5f);
        // Only 0.2 of the 0.5 seconds have passed, so the close of A is still pending when A is
        // opened again and must be called off.
        _game.Run(0.2);
        _stack.OpenPanel(_a);
        Assert.Equal("A", Settled());

        _stack.CloseCurrent();
        // Two frames are enough for the closing to begin but not to end.
        _game.Step(2);
        _stack.OpenPanel(_a);
        Assert.Equal("A", Settled());
    }

    private static Animator Panel(string name) => Widgets.Panel(name).Get<Animator>()!;

    /// <summary>
    /// Runs for one second, longer than the delays used here. Names come in the order of the child
    /// nodes, so "BC" says nothing about which panel was opened last.
    /// </summary>
    private string Settled()
    {
        _game.Run(1);
        return string.Concat(_stack.Node.Children.Where(panel => panel.Active).Select(panel => panel.Name));
    }

    private sealed class NoInjection : Injection.SceneObjectBinding.IBuilder
    {
        public void BuildUp(object sceneObject) { }
    }
}
