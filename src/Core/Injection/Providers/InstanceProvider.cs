/*
 * Returns the instance given at construction every time, ignoring the container.
 */
namespace Injection.Providers;

public sealed class InstanceProvider<T>(T instance) : IObjectProvider<T>
{
    public T GetObject(Container container) => instance;
}
