namespace Injection.Providers;

/// <summary>Creates and builds up a new object for every resolve.</summary>
public class ActivatorObjectProvider<TBase, TDerived> : IObjectProvider<TBase> where TDerived : TBase, new()
{
    public TBase GetObject(Container container)
    {
        object created = new TDerived();
        container.BuildUp(created);
        return (TBase)created;
    }
}

public sealed class ActivatorObjectProvider<T> : ActivatorObjectProvider<T, T> where T : new();
