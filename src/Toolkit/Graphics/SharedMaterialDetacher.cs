namespace Tovin.Engine;

/// <summary>Gives the node's <see cref="Skin"/> materials of its own, so that changing them affects no other.</summary>
public class SharedMaterialDetacher : Component
{
    private Material[] _shared = [];

    protected override void OnWake()
    {
        if (Get<Skin>() is { } skin)
        {
            _shared = skin.Materials;
            skin.Materials = [.. _shared.Select(material => material with { })];
        }
    }

    protected override void OnDestroy() => Get<Skin>()?.Materials = _shared;
}
