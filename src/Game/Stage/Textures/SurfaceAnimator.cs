/// <summary>
/// Base of the components that move the pictures of the <see cref="Tovin.Engine.Surface"/> on their node.
/// </summary>
public abstract class SurfaceAnimator : Component
{
    protected Surface Surface => Get<Surface>() ?? throw new InvalidOperationException($"{Name} has no surface");
}
