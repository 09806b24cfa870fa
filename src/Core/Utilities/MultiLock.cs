namespace Tovin.Generic;

/// <summary>A lock that any number of owners can hold. It does not keep its owners alive.</summary>
public class MultiLock
{
    private readonly List<WeakReference> _keys = [];

    /// <summary>True when the lock becomes held, false when it becomes free.</summary>
    public event Action<bool>? Changed;

    /// <summary>Collected owners count until the next <see cref="Lock"/> or <see cref="Unlock"/>.</summary>
    public bool IsLocked => _keys.Count > 0;

    public static implicit operator bool(MultiLock multiLock) => multiLock.IsLocked;

    public static MultiLock operator +(MultiLock multiLock, object owner)
    {
        multiLock.Lock(owner);
        return multiLock;
    }

    public static MultiLock operator -(MultiLock multiLock, object owner)
    {
        multiLock.Unlock(owner);
        return multiLock;
    }

    public bool IsLockedBy(object? key) => key != null && _keys.Exists(entry => entry.Target == key);

    /// <returns>Whether this call took a free lock.</returns>
    public bool Lock(object key) => Toggle(unlock: false, key);

    /// <returns>Whether this call freed the lock.</returns>
    public bool Unlock(object key) => Toggle(unlock: true, key);

    public bool Toggle(bool unlock, object owner)
    {
        ArgumentNullException.ThrowIfNull(owner, "key");
        var wasLocked = IsLocked;
        _keys.RemoveAll(entry => !entry.IsAlive || entry.Target == owner);
        if (!unlock)
        {
            _keys.Add(new WeakReference(owner));
        }

        if (IsLocked == wasLocked)
        {
            return false;
        }

        Changed?.Invoke(IsLocked);
        return true;
    }
}
