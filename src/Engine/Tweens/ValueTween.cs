namespace Tovin.Engine;

/// <summary>Moves one value from where it is found to an end worked out from that start.</summary>
internal sealed class ValueTween<T>(
    Node? owner, float seconds, Func<T> get, Action<T> set, Func<T, T> endFor, Func<T, T, float, T> blend)
    : Tween(owner, seconds)
    where T : struct
{
    private T _from;
    private T _to;

    private protected override void Begin()
    {
        _from = get();
        _to = endFor(_from);
    }

    private protected override void Show(float progress) => set(progress == 1 ? _to : blend(_from, _to, progress));
}
