/*
 * Tracks which colliders touch from one step to the next. Colliders add and remove themselves as
 * they are enabled and disabled. Step measures them all, tests every pair against the contacts
 * remembered from the step before, and collects the changes in _reports; delivery to the listeners
 * on both nodes comes last.
 */
namespace Tovin.Engine;

/// <summary>Finds the contacts between a world's running colliders and reports how they change.</summary>
internal sealed class TriggerSpace
{
    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// Runs parallel to _colliders: the same index means the same collider while Step tests the
    /// pairs.
    /// </summary>
    private readonly List<Collider.Zone> _zones = [];
    /// <summary>
    /// The collider that comes earlier in _colliders is First. Adding appends and removing keeps
    /// the order, so a remembered pair never turns up the other way round.
    /// </summary>
    private readonly HashSet<(Collider First, Collider Second)> _contacts = [];
    private readonly List<(Collider First, Collider Second, Change Change)> _reports = [];

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public void Add(Collider collider) => _colliders.Add(collider);

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        // Once forgotten, a collider that returns while still touching gets a new Enter.
        _contacts.RemoveWhere(contact => contact.First == collider || contact.Second == collider);
    }

    public void Step()
    {
        _zones.Clear();
        foreach (Collider collider in _colliders)
        {
            _zones.Add(collider.Measure());
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            // Starting after i tests each pair once and no collider against itself: 4 colliders
            // make 6 tests.
            for (int j = i + 1; j < _colliders.Count; j++)
            {
                Track(_colliders[i], _colliders[j], _zones[i].Touches(_zones[j]));
            }
        }

        // Reported afterwards, because listeners switch colliders on and off.
        foreach (var (first, second, change) in _reports)
        {
            Report(first, second, change);
            Report(second, first, change);
        }

        _reports.Clear();
    }

    private static void Report(Collider collider, Collider other, Change change)
    {
        IReadOnlyList<Component> components = collider.Node.Components;
        // Checked again before each component, because the listener just called may have switched
        // off either collider, which ends the report.
        for (int i = 0; i < components.Count && collider.IsRunning && other.IsRunning; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].IsRunning)
            {
                Log.Guard(Deliver, (listener, other, change));
            }
        }
    }

    private static void Deliver((ITriggerListener Listener, Collider Other, Change Change) report)
    {
        switch (report.Change)
        {
            case Change.Enter:
                report.Listener.OnTriggerEnter(report.Other);
                break;
            case Change.Stay:
                report.Listener.OnTriggerStay(report.Other);
                break;
            default:
                report.Listener.OnTriggerExit(report.Other);
                break;
        }
    }

    private void Track(Collider first, Collider second, bool touching)
    {
        if (touching)
        {
            if (_contacts.Add((first, second)))
            {
                _reports.Add((first, second, Change.Enter));
            }

            // The first step of a contact therefore reports Enter and then Stay.
            _reports.Add((first, second, Change.Stay));
        }
        else if (_contacts.Remove((first, second)))
        {
            // Remove succeeds only if the pair touched before, so pairs that stay apart report
            // nothing.
            _reports.Add((first, second, Change.Exit));
        }
    }
}
