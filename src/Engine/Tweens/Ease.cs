namespace Tovin.Engine;

/// <summary>How a motion is paced between its two ends.</summary>
public enum Ease
{
    /// <summary>No choice made: a tween then slows towards its end, as with <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuint,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the first value, then jumps.</summary>
    Step,
}
