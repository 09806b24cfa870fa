using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>What is on the screen, and a written trace of what was done in front of it.</summary>
internal sealed class View(Player player, List<string> trace)
{
    private UIController? _controller;

    public GameplayInterface? Hub => Controller?.LastOpenedInterface as GameplayInterface;

    /// <summary>The panels that show, from the back to the front.</summary>
    public List<Node> Panels => [.. Hub?.ScreenManager.Node.Children.Where(panel => panel.Active) ?? []];

    /// <summary>Of the panels, and of whatever lies over them.</summary>
    public IEnumerable<string> Names => Panels.Append(Overlay).OfType<Node>().Select(node => node.Name);

    public Node? Front => Panels.LastOrDefault();

    public bool IsCovered => Controller is not { FaderIsVisible: false, IsShowLoadingScreen: false };

    /// <summary>The window of an ad or of the sign-in lies over the game.</summary>
    public bool IsOverlaid => Overlay is not null;

    private Node? Overlay =>
        player.World.Pointers.HitTest(Canvas.FromScreen(player.World.Screen.Bounds.Center)) is { } hit && IsForeign(hit)
            ? hit.GetInParents<Canvas>()!.Node
            : null;

    private UIController? Controller => _controller = _controller.OrNull() ?? player.Find<UIController>();

    public static bool IsForeign(Node node) => node.GetInParents<UIController>() is null;

    public void Note(string deed) => trace.Add(FormattableString.Invariant($"{Time.RealNow,8:0.00} {deed,-32} {this}"));

    public override string ToString() =>
        string.Join(" < ", Names)
        + (IsCovered ? ", covered" : "")
        + (Time.Scale == 1 ? "" : ", time stands")
        + (Hub?.Game is { IsPlaying: true } ? ", playing" : "")
        + (Hub?.Game is { IsPaused: true } ? ", paused" : "");
}
