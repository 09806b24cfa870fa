/*
 * Decides which components hear each frame step. Add files a component under the steps its type
 * overrides and queues it for its start; Run first starts what is queued, then sends the step to
 * those still running. Both work from a sorted, pooled snapshot, so callbacks may add or remove
 * components while a batch is under way.
 */
using System.Reflection;

namespace Tovin.Engine;

/// <summary>The running components, listed under the steps that they override.</summary>
internal sealed class StepLists
{
    private static readonly (Message Step, string Method)[] Steps =
    [
        (Message.FixedStep, "OnFixedStep"),
        (Message.Frame, "OnFrame"),
        (Message.Animate, "OnAnimate"),
        (Message.LateFrame, "OnLateFrame"),
    ];

    private static readonly Dictionary<Type, Message[]> StepsByType = [];

    private readonly Dictionary<Message, List<Component>> _running =
        Steps.ToDictionary(step => step.Step, _ => new List<Component>());

    private readonly List<Component> _unstarted = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Add(component);
        }

        foreach (var step in StepsOf(component.GetType()))
        {
            _running[step].Add(component);
        }
    }

    public void Remove(Component component)
    {
        // A pending start stays queued; RunStarts passes over it unless the component is running
        // again by then.
        foreach (var step in StepsOf(component.GetType()))
        {
            _running[step].Remove(component);
        }
    }

    /// <summary>Starts everything that waits for it, including what those starts create.</summary>
    public void RunStarts()
    {
        while (_unstarted.Count > 0)
        {
            var batch = Snapshot(_unstarted);
            _unstarted.Clear();
            foreach (var component in batch)
            {
                // Disabling and enabling before the start queues a component twice; HasStarted is
                // set before OnStart runs, so the second entry is skipped.
                if (component is { IsRunning: true, HasStarted: false })
                {
                    component.Send(Message.Start);
                }
            }

            ListPool<Component>.Return(batch);
        }
    }

    public void Run(Message step)
    {
        RunStarts();
        var batch = Snapshot(_running[step]);
        foreach (var component in batch)
        {
            // An earlier callback in this batch may have stopped the component.
            if (component is { IsRunning: true, HasStarted: true })
            {
                component.Send(step);
            }
        }

        ListPool<Component>.Return(batch);
    }

    private static List<Component> Snapshot(List<Component> components)
    {
        components.SortByPriority();
        var batch = ListPool<Component>.Rent();
        batch.AddRange(components);
        return batch;
    }

    private static Message[] StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            StepsByType[type] = steps = FindSteps(type);
        }

        return steps;
    }

    /// <summary>
    /// Reflection finds the most derived override, so a step is left out when the method found is
    /// still the one Component declares. An override in a class between counts for its subclasses
    /// too.
    /// </summary>
    private static Message[] FindSteps(Type type) =>
    [
        .. from step in Steps
           let method = type.GetMethod(step.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])
           where method?.DeclaringType != typeof(Component)
           select step.Step,
    ];
}
