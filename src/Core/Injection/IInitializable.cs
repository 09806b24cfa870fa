namespace Injection;

public interface IInitializable
{
    /// <summary>Called when the outermost build-up has finished, after every <see cref="IDependent"/> in it.</summary>
    void Initialize();
}
