/*
 * Gathers the colliders under its node on waking, and SetEnabled switches them together.
 */
namespace Tovin;

/// <summary>Something on the stage that reacts to touch through its colliders.</summary>
public class InteractiveObject : SceneObject
{
    private Collider[] _colliders = [];

    [Dependency]
    public UIController UiController { get; private set; } = null!;

    public virtual void SetEnabled(bool enabled) => Array.ForEach(_colliders, collider => collider.Enabled = enabled);

    protected override void OnWake()
    {
        base.OnWake();
        // The colliders of the first movable item found below are left out, so switching this
        // object does not switch them.
        var ofHeldItem = GetInChildren<MovableObject>()?.GetAllInChildren<Collider>() ?? [];
        _colliders = [.. GetAllInChildren<Collider>().Except(ofHeldItem)];
    }
}
