namespace Tovin.Engine;

/// <summary>The current frame's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Short enough that what moves in fixed steps looks smooth on any display.</summary>
    public const float FixedDelta = 1f / 240;

    /// <summary>The source of all dates, time stamps and timers.</summary>
    public static TimeProvider Clock => World.Current.Host.Clock;

    public static float Scale
    {
        get => Frame.Scale;
        set => Frame.Scale = Math.Max(0, value);
    }

    /// <summary>Game time since the last frame; inside a fixed step, the step's length.</summary>
    public static float Delta => Frame.InFixedStep ? FixedDelta : Frame.Delta;

    public static float RealDelta => Frame.RealDelta;

    /// <summary>Game time from the world's start to the start of this frame.</summary>
    public static double Now => Frame.Now;

    /// <summary>Real time from the world's start to the start of this frame.</summary>
    public static double RealNow => Frame.RealNow;

    public static int FrameCount => Frame.FrameCount;

    private static FrameClock Frame => World.Current.FrameClock;
}
