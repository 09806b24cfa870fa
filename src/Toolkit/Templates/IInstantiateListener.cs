namespace Tovin.Engine;

/// <summary>
/// A component beside a <see cref="PrefabRef"/> that wants to see the copy before the placeholder goes.
/// </summary>
public interface IInstantiateListener
{
    void OnInstantiate(Node instance);
}
