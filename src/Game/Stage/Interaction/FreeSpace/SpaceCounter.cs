namespace Tovin.Manipulation.FreeSpace;

/// <summary>A zone that counts the colliders standing in it.</summary>
public class SpaceCounter : SceneObject, ITriggerListener
{
    private int _count;
    private int _lastCount;

    /// <summary>As of the last completed fixed step.</summary>
    public int Count => _lastCount;

    public void OnTriggerStay(Collider other) => _count++;

    protected override void OnFixedStep() => (_lastCount, _count) = (_count, 0);
}
