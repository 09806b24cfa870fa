namespace Injection.Providers;

public class SingletonProvider<TBase, TDerived>(Func<TDerived>? factoryMethod = null) : IObjectProvider<TBase>
    where TDerived : class, TBase
{
    private readonly Func<TDerived> _factoryMethod = factoryMethod ?? Activator.CreateInstance<TDerived>;
    private TDerived? _instance;

    public TBase GetObject(Container container)
    {
        if (_instance == null)
        {
            // Stored before it is built up, so that singletons can depend on one another in a circle.
            _instance = _factoryMethod();
            container.BuildUp(_instance);
        }

        return _instance;
    }
}

public sealed class SingletonProvider<T>(Func<T>? factoryMethod = null) : SingletonProvider<T, T>(factoryMethod)
    where T : class;
