namespace Tovin.SafeArea;

/// <summary>A window has no notches, so all of it is safe and the root is never inset.</summary>
public class SafeArea : Component
{
    internal RectNode? _uiRoot;

    public RectNode? UiRoot => _uiRoot;

    public static Rect RequestSafeArea() => World.Current.Screen.Bounds;

    /// <summary>The area last applied to the root: none, so the zero rectangle.</summary>
    public Rect GetSafeArea() => default;
}
