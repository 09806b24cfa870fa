using Injection.Finders;

namespace Injection.Providers;

/// <summary>Hands out a node, or a component of it, and looks it up again once it has been destroyed.</summary>
public sealed class ScenePathProvider<T>(string path) : IObjectProvider<T> where T : class
{
    private T? _cached;

    public T GetObject(Container container)
    {
        if (!(_cached as Entity).Exists())
        {
            var node = new MaskFinder().Find(path);
            _cached = node as T
                ?? node.Get<T>()
                ?? throw new ContainerException(
                    $"Can't find component \"{typeof(T).FullName}\" of game object \"{path}\"");
        }

        return _cached!;
    }
}
