namespace Tovin.Engine;

/// <summary>
/// Something that lives in the world and can be destroyed: a <see cref="Node"/> or a <see cref="Component"/>.
/// </summary>
public abstract class Entity
{
    private static int _lastId;

    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, before drawing. Until then it can be used as ever.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Destroys this after so many seconds of game time.</summary>
    public void Destroy(float delay) => World.Current.Routines.Start(DestroyAfter(delay), null);

    public abstract void DestroyNow();

    private System.Collections.IEnumerator DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }
}
