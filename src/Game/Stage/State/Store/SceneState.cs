namespace Tovin.State;

public class SceneState(int format) : SceneStateBase(format)
{
    /// <summary>The parts that lie outside every stage item.</summary>
    public List<FullObjectState> ObjectStates { get; } = [];
}
