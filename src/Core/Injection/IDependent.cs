namespace Injection;

public interface IDependent
{
    /// <summary>Called once every <see cref="DependencyAttribute"/> property of this object has been set.</summary>
    void OnInjected();
}
