/// <summary>One toggle of the <see cref="HUDMenu"/>, and the template of the widget that it opens.</summary>
public record struct HUDComponents(string button_name, Node prefab, bool isActive = false);
