namespace Injection.Providers;

/// <summary>Spawns a template once and hands out the copy, or a component of it. A failed load is not retried.</summary>
public sealed class ResourceProvider<TBase, TDerived>(string path) : IObjectProvider<TBase>
    where TDerived : class, TBase
{
    private readonly string _path = path;
    private bool _inited;
    private Template? _asset;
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
        _asset = World.Current.Resources.Load<Template>(_path);
        if (_asset == null || PartOf(_asset.Prototype) == null)
        {
            Log.Error($"Can't load resource '{_path}'");
            return;
        }

        _instance = PartOf(_asset.Spawn())!;
        container.BuildUp(_instance);
    }
}
