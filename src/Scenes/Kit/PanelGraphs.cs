namespace Tovin.Scenes.Kit;

/// <summary>
/// How panels come and go. Each graph follows the bool "Open" and ends in the state "Closed", at which the panel stack
/// deactivates the panel. The trigger "Play" clears a panel away that the stack will only close a second later.
/// </summary>
public static class PanelGraphs
{
    /// <summary>The child of a panel that pops in and shrinks away.</summary>
    public const string WindowName = "Window";

    private static readonly AnimatedProperty<bool> Interactable =
        Animated.Of<Group, bool>(group => group.Interactable, (group, value) => group.Interactable = value);

    private static readonly Curve FadeIn = new((0, 0), (0.4f, 1, Ease.Linear));

    /// <summary>Fades and pops in, and shrinks away.</summary>
    public static AnimatorGraph Pop { get; } = Build(FadeIn, closeSeconds: 0.14f);

    /// <summary>Pops in, and is closed in the very frame in which it is told to.</summary>
    public static AnimatorGraph PopAndVanish { get; } = Build(FadeIn, closeSeconds: 0);

    /// <summary>Covers at once and is closed at once, for whole screens that change behind the loading screen.</summary>
    public static AnimatorGraph Cut { get; } = Build(1, closeSeconds: 0);

    private static AnimatorGraph Build(Curve fadeIn, float closeSeconds)
    {
        var graph = new AnimatorGraph();
        var closed = graph.State(Untouchable("Closed", 1).Alpha("", 0));
        var open = graph.State(
            Clip.Once("Open", 0.34f).Alpha("", fadeIn).Scale(WindowName, Curve.Between(0.7f, 1, Ease.OutBack)));
        var leaving = graph.State(Going("Leaving", 0.4f));
        var closing = closeSeconds > 0 ? graph.State(Going("Closing", closeSeconds)) : closed;
        closed.To(open).When("Open");
        open.To(closing).Unless("Open");
        open.To(leaving).On("Play");
        leaving.To(closed).Unless("Open");
        if (closing != closed)
        {
            closing.To(open).When("Open");
            closing.To(closed).AtEnd();
        }

        return graph;
    }

    private static Clip Going(string name, float seconds) => Untouchable(name, seconds)
        .Alpha("", Curve.Between(1, 0))
        .Scale(WindowName, Curve.Between(1, 0.85f, Ease.InSine));

    private static Clip Untouchable(string name, float seconds) =>
        Clip.Once(name, seconds).Track("", Interactable, (_, _) => false);
}
