namespace Tovin.Paralax;

/// <summary>Marks the node that a <see cref="ParalaxParentControl"/> above it hands its decorations to.</summary>
public class ParalaxParentTrigger : Component
{
    public event Action? OnDisableElement;

    protected override void OnDisable() => OnDisableElement?.Invoke();
}
