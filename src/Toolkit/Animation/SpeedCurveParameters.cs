namespace Tovin.Engine.AnimationUtils;

/// <summary>An animator's speed over the normalised time of one state, named by its full path.</summary>
public sealed record SpeedCurveParameters(string AnimationName = "", Curve? Curve = null);
