namespace Tovin.Scenes.Kit;

public static class Wiring
{
    /// <summary>Names the first such component of a widget, so that a screen can be wired to it.</summary>
    public static RectNode Exposing<T>(this RectNode widget, out T component) where T : Component?
    {
        component = widget.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{widget.Name}\" holds no {typeof(T).Name}");
        return widget;
    }
}
