namespace Tovin.Engine;

/// <summary>Collects how far a <see cref="Gui"/> window has been dragged since it was last described.</summary>
internal sealed class GuiDrag : Component, IDragHandler
{
    private Vector2 _moved;

    /// <summary>Has to be granted anew in every frame.</summary>
    public bool IsAllowed { get; set; }

    public void OnDrag(Pointer pointer) => _moved += pointer.Delta / Node.WorldScale.AsVector2() * new Vector2(1, -1);

    public Vector2 Take()
    {
        var moved = IsAllowed ? _moved : Vector2.Zero;
        (_moved, IsAllowed) = (Vector2.Zero, false);
        return moved;
    }
}
