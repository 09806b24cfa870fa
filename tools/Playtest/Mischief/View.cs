using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>What is on the screen, and a written trace of what was done in front of it.</summary>
internal sealed class View(Player player, List<string> trace)
{
    private UIController? _controller;

    public GameplayInterface? Hub => Controller?.LastOpenedInterface as GameplayInterface;

    /// <summary>The panels that show, from the back to the front.</summary>
    public List<Node> Panels => [.. Hub?.ScreenManager.Node.Children.Where(panel => panel.Active) ?? []];

    public Node? Front => Panels.LastOrDefault();

    public bool IsCovered => Controller is not { FaderIsVisible: false, IsShowLoadingScreen: false };

    private UIController? Controller => _controller = _controller.OrNull() ?? player.Find<UIController>();

    public void Note(string deed) => trace.Add(FormattableString.Invariant($"{Time.RealNow,8:0.00} {deed,-32} {this}"));

    public override string ToString() =>
        string.Join(" < ", Panels.Select(panel => panel.Name))
        + (IsCovered ? ", covered" : "")
        + (Time.Scale == 1 ? "" : ", time stands")
        + (Hub?.Game is { IsPlaying: true } ? ", playing" : "")
        + (Hub?.Game is { IsPaused: true } ? ", paused" : "");
}
