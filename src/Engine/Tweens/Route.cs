/*
 * Measures the line once, when built, by adding up the distances between samples. At turns a share
 * of the length into a distance, finds the samples on either side and passes a fractional sample
 * number to AtSample, which computes the point. Curves are measured by chords, so their speed is
 * even only to a close approximation.
 */
namespace Tovin.Engine;

/// <summary>A line through waypoints, measured so that it can be travelled at an even speed.</summary>
internal sealed class Route
{
    private const int SamplesPerCurvedLeg = 16;

    private readonly Vector3[] _points;
    private readonly PathShape _shape;
    private readonly int _samplesPerLeg;
    private readonly float[] _distances;

    public Route(Vector3[] points, PathShape shape)
    {
        _points = points;
        _shape = shape;
        _samplesPerLeg = shape == PathShape.Straight ? 1 : SamplesPerCurvedLeg;
        // Three points make 2 legs: 3 entries when straight, 33 when curved.
        _distances = new float[(points.Length - 1) * _samplesPerLeg + 1];
        for (int i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    /// <summary>The share of the whole length at which a waypoint lies.</summary>
    public float ShareAt(int waypoint) =>
        _distances[^1] > 0 ? _distances[waypoint * _samplesPerLeg] / _distances[^1] : 0;

    public Vector3 At(float share)
    {
        // Gives the last point exactly, without rounding, and also serves a route that has no
        // length.
        if (share >= 1 || _distances[^1] <= 0)
        {
            return _points[^1];
        }

        float distance = Math.Max(share, 0) * _distances[^1];
        int next = 1;
        // Passing equal distances skips the empty spans that repeated points leave.
        while (next < _distances.Length - 1 && _distances[next] <= distance)
        {
            next++;
        }

        float span = _distances[next] - _distances[next - 1];
        // With distances 0, 2, 6 and a distance of 3, next is 2 and the sample is 1 + 1/4 = 1.25.
        return AtSample(next - 1 + (span > 0 ? (distance - _distances[next - 1]) / span : 0));
    }

    private Vector3 AtSample(float sample)
    {
        // The cap puts the very last sample at t = 1 of the last leg instead of on a leg that does
        // not exist.
        int leg = Math.Min((int)sample / _samplesPerLeg, _points.Length - 2);
        float t = sample / _samplesPerLeg - leg;
        Vector3 from = _points[leg];
        Vector3 to = _points[leg + 1];
        if (_shape == PathShape.Straight)
        {
            return Vector3.Lerp(from, to, t);
        }

        // Beyond either end the line is taken to go straight on.
        Vector3 before = leg > 0 ? _points[leg - 1] : 2 * from - to;
        Vector3 after = leg + 2 < _points.Length ? _points[leg + 2] : 2 * to - from;
        Vector3 square = 2 * before - 5 * from + 4 * to - after;
        Vector3 cube = 3 * (from - to) + after - before;
        // Gives from at t = 0 and to at t = 1, so the curve passes through every waypoint.
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
