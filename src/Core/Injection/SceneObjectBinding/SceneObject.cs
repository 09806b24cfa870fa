namespace Injection.SceneObjectBinding;

/// <summary>
/// A component that has its <see cref="DependencyAttribute"/> properties filled when it wakes. An override of
/// <see cref="OnWake"/> calls the base step first.
/// </summary>
public class SceneObject : Component
{
    public static IBuilder? Builder { get; set; }

    public bool BuiltUp { get; private set; }

    /// <summary>Injects now, for a caller that cannot wait for the wake step. Only the first call counts.</summary>
    public void BuildUp()
    {
        if (BuiltUp)
        {
            return;
        }

        BuiltUp = true;
        var builder = Builder ?? throw new ContainerException($"{this} woke before the container was created");
        builder.BuildUp(this);
    }

    protected override void OnWake() => BuildUp();
}
