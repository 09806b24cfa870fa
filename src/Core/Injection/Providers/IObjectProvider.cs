namespace Injection.Providers;

public interface IObjectProvider<out T>
{
    /// <param name="container">For building up whatever the provider creates.</param>
    T GetObject(Container container);
}
