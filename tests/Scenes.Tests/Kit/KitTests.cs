/*
 * Checks that each named sprite has its picture and that animated panels open, close and reopen
 * properly. Open builds a panel with one button that counts clicks, spawns it on a canvas and
 * shows it; the tests then drive the animator and compare the clicks, the opacity and the state.
 */
using Tovin.Desktop.Art;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Tests;

public sealed class KitTests : IDisposable
{
    private readonly Simulation _game = new();
    private int _clicks;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryNamedPictureIsDrawn()
    {
        var library = new ArtLibrary(Path.Combine(AssetFolder.Locate().Root, "art"));
        var singles = typeof(Icons).GetFields().Concat(typeof(Sprites).GetFields())
            .Select(field => (Sprite)field.GetValue(null)!);
        var sets = typeof(Sprites).GetProperties().SelectMany(property => (Sprite[])property.GetValue(null)!);

        // There is no value to compare: a missing picture shows only by Get throwing.
        Assert.All(singles.Concat(sets), sprite => library.Get(sprite.Name));
    }

    [Fact]
    public void APanelOpensAndClosesWhileTheGameIsPausedAndIgnoresTapsAsItGoes()
    {
        Time.Scale = 0;
        var (panel, button) = Open(PanelGraphs.Pop);
        _game.Tap(button);

        panel.SetBool("Open", false);
        _game.Step();
        // This tap lands while the panel is closing and must not count, so the total stays at the
        // one click made before.
        _game.Tap(button);
        _game.RunUntil(() => IsClosed(panel), limit: 0.3);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AVanishingPanelIsClosedWithinTheFrame()
    {
        var (panel, _) = Open(PanelGraphs.PopAndVanish);

        panel.SetBool("Open", false);
        _game.Step();

        Assert.True(IsClosed(panel));
    }

    [Fact]
    public void APanelThatHasLeftComesBackWhole()
    {
        var (panel, button) = Open(PanelGraphs.Pop);
        panel.SetTrigger("Play");
        _game.Run(1);
        // The Play trigger has faded the panel out, and reopening must restore that opacity as
        // well as the scale.
        Assert.Equal(0, panel.Get<Group>()!.Alpha);
        panel.SetBool("Open", false);
        _game.RunUntil(() => IsClosed(panel), limit: 0.3);
        panel.Node.Active = false;

        Show(panel);
        _game.Tap(button);

        Assert.Equal((1, 1f, 1f), (_clicks, panel.Get<Group>()!.Alpha, button.Parent!.LocalScale.X));
    }

    /// <summary>
    /// Both parts are needed, because a panel on its way between states has not settled in either.
    /// </summary>
    private static bool IsClosed(Animator panel) => !panel.IsInTransition() && panel.CurrentState().IsNamed("Closed");

    private (Animator Panel, Node Button) Open(AnimatorGraph graph)
    {
        var window = Window(600, 400, IconButton(Icons.Check, () => _clicks++).As(out var button));
        var tree = Panel("Question", graph, Dimmer(), window);
        new RectNode("UI").With(new Canvas(), tree.Exposing(out Animator panel)).Spawn();
        Show(panel);
        return (panel, button);
    }

    /// <summary>
    /// The node is activated before the flag is set, and half a second lets the opening finish
    /// before the caller taps.
    /// </summary>
    private void Show(Animator panel)
    {
        panel.Node.Active = true;
        panel.SetBool("Open", true);
        _game.Run(0.5);
    }
}
