namespace Tovin.Generic.EventThrottling;

/// <summary>Drops events until its owner has fed in enough time since the last one it let through.</summary>
public abstract class EventThrottlerBase(float throttleDelay)
{
    public float ThrottleDelay { get; } = throttleDelay;

    protected float ElapsedTime { get; private set; }

    protected bool CanDispatch => ElapsedTime >= ThrottleDelay;

    public void Update(float time) => ElapsedTime += time;

    protected void Throttle(Action dispatch)
    {
        if (CanDispatch)
        {
            dispatch();
            ElapsedTime = 0;
        }
    }
}
