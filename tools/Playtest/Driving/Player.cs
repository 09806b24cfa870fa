using Injection;
using Injection.SceneObjectBinding;
using Tovin.Desktop;
using Tovin.Tunewick.Data;

namespace Tovin.Playtest;

/// <summary>Someone in front of the running game, who looks at it and acts only through the mouse and the keys.</summary>
public sealed class Player(HeadlessHost host) : Simulation(host)
{
    private readonly List<string> _expectedErrors = [];

    public UserState Progress => Resolve<UserState>();

    public IEnumerable<LogEntry> UnexpectedErrors =>
        Errors.Where(error => !_expectedErrors.Exists(text => error.Message.Contains(text, StringComparison.Ordinal)));

    public static T Resolve<T>() => ((Container)SceneObject.Builder!).Resolve<T>();

    /// <summary>Lets logged errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>The first such component on an active node.</summary>
    public T? Find<T>() where T : class => World.Scenes.Find<T>();

    public bool Shows<T>() where T : class => Find<T>() is not null;

    public T WaitFor<T>(double limit = 30) where T : class
    {
        RunUntil(Shows<T>, limit, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Whether a click on the middle of the node would reach it and be answered.</summary>
    public bool CanTap(Node? node) =>
        node is { IsActiveInWorld: true }
        && ScreenPositionOf(node) is var pixel
        && World.Screen.Bounds.Contains(pixel)
        && World.Pointers.HitTest(Canvas.FromScreen(pixel))?.IsWithin(node) == true
        && node.GetInChildren<Control>() is null or { IsUsable: true };

    /// <summary>The button in reach that is wired to this action.</summary>
    public Node? ButtonFor(Action action) =>
        World.Scenes.FindAll<Button>().Find(button => action.Equals(button.Action) && CanTap(button.Node))?.Node;

    /// <summary>The node in reach that has this name.</summary>
    public Node? NodeNamed(string name) =>
        World.Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.Name == name && CanTap(node));

    /// <summary>Waits until a node of this name is in reach, and clicks it.</summary>
    public void Tap(string name) => TapWhenInReach(() => NodeNamed(name), name);

    /// <summary>Waits until the button that is wired to this action is in reach, and clicks it.</summary>
    public void Tap(Action action) => TapWhenInReach(() => ButtonFor(action), action.Method.Name);

    /// <summary>Waits until the component's node is in reach, and clicks it.</summary>
    public void Tap(Component target) => TapWhenInReach(() => CanTap(target.Node) ? target.Node : null, target.ToString());

    /// <summary>Keeps clicking, as a child would: a screen may ignore its buttons for a moment after it opens.</summary>
    public void TapUntil(string name, Func<bool> condition) => RunUntil(
        () =>
        {
            if (!condition() && NodeNamed(name) is { } node)
            {
                Tap(node);
                Run(0.3);
            }

            return condition();
        },
        what: $"\"{name}\" to have its effect");

    /// <summary>Saves what is on the screen. The host must come from an <see cref="OffscreenDisplay"/>.</summary>
    public void Screenshot(string path) => ((OffscreenDisplay)Host.Graphics).Save(World, path);

    internal void FailOnErrors()
    {
        if (UnexpectedErrors.Any())
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', UnexpectedErrors.Take(5))}");
        }
    }

    private void TapWhenInReach(Func<Node?> find, string what)
    {
        RunUntil(() => find() is not null, what: $"\"{what}\" to be in reach");
        Tap(find()!);
    }
}
