namespace Tovin.Config;

/// <summary>Distances for dragging items about the stage.</summary>
public class BrasselConfig : Component
{
    public float DragDistance { get; internal set; } = 5;

    public float MaxSceneDepth { get; internal set; } = 5;

    public float ClosestObjectDistance { get; internal set; } = 4.3f;
}
