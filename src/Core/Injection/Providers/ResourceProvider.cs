namespace Injection.Providers;

/// <summary>Spawns a template once and hands out the copy, or a component of it. A failed load is not retried.</summary>
public sealed class ResourceProvider<TBase, TDerived>(string path) : IObjectProvider<TBase>
    where TDerived : class, TBase
{
    private bool _inited;
    private TDerived? _instance;

    public TBase GetObject(Container container)
    {
        if (!_inited)
        {
            _inited = true;
            Load(container);
        }

        return _instance!;
    }

    private static TDerived? PartOf(Node node) => node as TDerived ?? node.Get<TDerived>();

    private void Load(Container container)
    {
        if (World.Current.Resources.Load<Template>(path) is not { } asset || PartOf(asset.Prototype) == null)
        {
            Log.Error($"Can't load resource '{path}'");
            return;
        }

        _instance = PartOf(asset.Spawn())!;
        container.BuildUp(_instance);
    }
}
