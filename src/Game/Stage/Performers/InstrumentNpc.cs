namespace Tovin;

/// <summary>A musician's instrument. It fires no events, and branches on the musician's random number.</summary>
public class InstrumentNpc : Instrument
{
    public float RandomValue { get; set; }

    protected override void OnFrame() => Handler?.Animator.SetFloat(AnimatorHashRandom, RandomValue);
}
