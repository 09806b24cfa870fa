namespace Tovin.Engine;

/// <summary>Places its node or its children anew in every frame in which they are drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out now, for callers that need the result before the frame is drawn.</summary>
    public abstract void Arrange();

    internal void ArrangeIfRunning()
    {
        if (IsRunning)
        {
            Arrange();
        }
    }

    private protected static void Place(RectNode child, Vector2 bottomLeft) =>
        child.LocalPosition = new Vector3(bottomLeft - child.Rect.Min, 0);
}
