namespace Tovin.Engine;

/// <summary>A state, with the normalised time it has now and had one step ago.</summary>
internal readonly record struct Playhead(GraphState State, double Time, double PreviousTime)
{
    public Playhead(GraphState state, double time = 0)
        : this(state, time, time)
    {
    }

    public StateInfo Info =>
        new(State.PathHash, State.NameHash, State.TagHash, (float)Time, State.Clip.Length, State.Clip.Loops);

    public Playhead After(float seconds) => new(State, Time + seconds / State.Clip.Length, Time);

    public bool HasReached(float exitTime) => State.Clip.Loops && exitTime <= 1
        ? Math.Floor(Time - exitTime) > Math.Floor(PreviousTime - exitTime)
        : Time >= exitTime;
}
