namespace Injection.SceneObjectBinding;

/// <summary>The container from which every <see cref="SceneObject"/> that wakes after its creation is injected.</summary>
public class SceneObjectBuilder : Container, IBuilder
{
    public SceneObjectBuilder() => SceneObject.Builder = this;
}
