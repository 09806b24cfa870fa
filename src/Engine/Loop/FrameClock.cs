/*
 * Splits host time into real time and game time. BeginFrame moves both on once a frame;
 * NextFixedStep, repeated until it gives false, walks _fixedNow up to Now, and that last call also
 * clears InFixedStep, which Time.Delta reads.
 */
namespace Tovin.Engine;

/// <summary>Cuts the host's clock into frames and fixed steps.</summary>
internal sealed class FrameClock(TimeProvider clock)
{
    // A stall, such as a dragged window, must not fast-forward the game.
    private const double LongestFrame = 1.0 / 3;

    private readonly long _origin = clock.GetTimestamp();
    private double _fixedNow;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(bool isHeld)
    {
        var realNow = clock.GetElapsedTime(_origin).TotalSeconds;
        var realDelta = realNow - RealNow;
        var delta = isHeld ? 0 : Math.Min(realDelta, LongestFrame) * Scale;
        RealNow = realNow;
        RealDelta = (float)realDelta;
        Delta = (float)delta;
        Now += delta;
        FrameCount++;
    }

    public bool NextFixedStep()
    {
        // What is left under one step carries over: from level, a frame of 0.01 s allows two steps
        // of 1/240 s and leaves about 0.0017 s.
        InFixedStep = _fixedNow + Time.FixedDelta <= Now;
        if (InFixedStep)
        {
            _fixedNow += Time.FixedDelta;
        }

        return InFixedStep;
    }
}
