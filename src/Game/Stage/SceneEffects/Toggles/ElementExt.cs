/// <summary>
/// Shows an element's two pictures as opposites or switches both together, passing over a picture
/// that is not set.
/// </summary>
public static class ElementExt
{
    public static void ToggleChange(this Element e, bool isChange)
    {
        e.stateOn.OrNull()?.Active = isChange;
        e.stateOff.OrNull()?.Active = !isChange;
    }

    public static void IsVisible(this Element e, bool visible)
    {
        e.stateOn.OrNull()?.Active = visible;
        e.stateOff.OrNull()?.Active = visible;
    }
}
