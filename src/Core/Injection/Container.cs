using System.Reflection;
using Injection.Providers;

namespace Injection;

/// <summary>
/// Hands out services by type and optional name, and fills the <see cref="DependencyAttribute"/> properties of the
/// objects it builds up. Registering a key again replaces the earlier registration. Main thread only.
/// </summary>
public class Container
{
    private readonly Dictionary<ContainerKey, IProviderWrapper> _providers = [];

    /// <summary>Every resolve creates a new object, so its dependencies must not lead back to it.</summary>
    public Container RegisterType<T>(string? name = null) where T : new() =>
        RegisterProvider(new ActivatorObjectProvider<T>(), name);

    public Container RegisterType<TBase, TDerived>(string? name = null) where TDerived : TBase, new() =>
        RegisterProvider(new ActivatorObjectProvider<TBase, TDerived>(), name);

    public Container RegisterSingleton<T>(string? name = null) where T : class, new() =>
        RegisterProvider(new SingletonProvider<T>(), name);

    public Container RegisterSingleton<TBase, TDerived>(string? name = null) where TDerived : class, TBase, new() =>
        RegisterProvider(new SingletonProvider<TBase, TDerived>(), name);

    public Container RegisterSingleton<T>(Func<T> factoryMethod, string? name = null) where T : class =>
        RegisterProvider(new SingletonProvider<T>(factoryMethod), name);

    public Container RegisterSingleton<TBase, TDerived>(Func<TDerived> factoryMethod, string? name = null)
        where TDerived : class, TBase =>
        RegisterProvider(new SingletonProvider<TBase, TDerived>(factoryMethod), name);

    /// <summary>The object is handed out as it is, without a build-up.</summary>
    public Container RegisterInstance<T>(T obj, string? name = null) =>
        RegisterProvider(new InstanceProvider<T>(obj), name);

    public Container RegisterInstance<TBase, TDerived>(TDerived obj, string? name = null) where TDerived : TBase =>
        RegisterInstance<TBase>(obj, name);

    /// <summary>Binds the node at <paramref name="path"/>, or its first component of the type.</summary>
    public Container RegisterSceneObject<T>(string path, string? name = null) where T : class =>
        RegisterProvider(new ScenePathProvider<T>(path), name);

    /// <summary>Binds one copy of the template at <paramref name="path"/>, made on the first resolve.</summary>
    public Container RegisterResource<T>(string path, string? name = null) where T : class =>
        RegisterResource<T, T>(path, name);

    public Container RegisterResource<TBase, TDerived>(string path, string? name = null)
        where TDerived : class, TBase =>
        RegisterProvider(new ResourceProvider<TBase, TDerived>(path), name);

    public Container RegisterProvider<T>(IObjectProvider<T> provider, string? name = null)
    {
        _providers[new ContainerKey(typeof(T), name)] = new ProviderWrapper<T>(provider);
        return this;
    }

    public Container RegisterProvider<TBase, TDerived>(IObjectProvider<TBase> provider, string? name = null)
        where TDerived : TBase =>
        RegisterProvider(provider, name);

    public bool IsRegistered<T>(string? name = null) => _providers.ContainsKey(new ContainerKey(typeof(T), name));

    public T Resolve<T>(string? name = null) => (T)Resolve(typeof(T), name)!;

    public object? Resolve(Type type, string? name = null)
    {
        if (_providers.TryGetValue(new ContainerKey(type, name), out var provider))
        {
            return provider.GetObject(this);
        }

        var named = name == null ? "" : $" registered with name \"{name}\"";
        throw new ContainerException($"Can't resolve type {type.FullName}{named}");
    }

    public T? TryResolve<T>(string? name = null) where T : class => (T?)TryResolve(typeof(T), name);

    public object? TryResolve(Type type, string? name = null) =>
        _providers.GetValueOrDefault(new ContainerKey(type, name))?.GetObject(this);

    /// <summary>Fills the marked properties. One that cannot be resolved is logged and set to null.</summary>
    public void BuildUp(object obj)
    {
        BuildUpStack.Push(obj);
        try
        {
            foreach (var point in InjectionPoint.Of(obj.GetType()))
            {
                BuildUpStack.Top.PropertyName = point.Property.Name;
                point.Property.SetValue(obj, ResolveOrLog(obj, point));
            }

            (obj as IDependent)?.OnInjected();
        }
        finally
        {
            BuildUpStack.Pop();
        }
    }

    private object? ResolveOrLog(object owner, InjectionPoint point)
    {
        try
        {
            return Resolve(point.Property.PropertyType, point.Name);
        }
        catch (Exception thrown)
        {
            // What a constructor throws arrives wrapped in an exception that says nothing.
            var exception = thrown is TargetInvocationException { InnerException: { } cause } ? cause : thrown;
            var target = $"{owner.GetType().FullName}.{point.Property.Name}";
            Log.Error(exception is ContainerException
                ? $"{exception.Message} for {target}"
                : $"{exception.Message} while resolving {target} {exception.StackTrace}");
            return null;
        }
    }
}
