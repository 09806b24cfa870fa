/*
 * Begin builds a Route from where the node then stands; Show places the node on it and reports the
 * waypoints that progress has reached. _nextWaypoint keeps each from being reported twice in a
 * pass, and ShowStart and Wrap reset it for the next pass.
 */
namespace Tovin.Engine;

/// <summary>Carries a node through world positions, starting from wherever it stands.</summary>
internal sealed class PathTween(Node node, Vector3[] waypoints, float seconds, PathShape shape, Action<int>? reached)
    : Tween(node, seconds)
{
    private const float SamePlace = 1e-3f;

    private readonly Node _node = node;
    private Route _route = null!;
    private int _leadIn;
    private int _nextWaypoint;

    private protected override void Begin()
    {
        // With a lead-in of 1 the node's own position opens the route, so waypoint n is route
        // point n + 1.
        _leadIn = waypoints.Length > 1 && Vector3.Distance(_node.Position, waypoints[0]) < SamePlace ? 0 : 1;
        _route = new Route(_leadIn == 0 ? waypoints : [_node.Position, .. waypoints], shape);
    }

    private protected override void Show(float progress)
    {
        _node.Position = _route.At(progress);
        while (_nextWaypoint < waypoints.Length && progress >= _route.ShareAt(_nextWaypoint + _leadIn))
        {
            // Counted before the callback runs, so a callback that throws does not get the same
            // waypoint again.
            int waypoint = _nextWaypoint++;
            reached?.Invoke(waypoint);
        }
    }

    private protected override void ShowStart()
    {
        _node.Position = _route.At(0);
        _nextWaypoint = 0;
    }

    private protected override void Wrap()
    {
        // Reports the waypoints still left in this pass before the count starts over.
        Show(1);
        _nextWaypoint = 0;
    }
}
