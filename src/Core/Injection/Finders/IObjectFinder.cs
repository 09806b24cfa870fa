namespace Injection.Finders;

public interface IObjectFinder
{
    /// <exception cref="ContainerException">The path leads nowhere.</exception>
    Node Find(string path);
}
