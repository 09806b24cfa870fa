namespace Tovin.Engine;

/// <summary>Scratch lists for the main thread, safe to use from callbacks that nest.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Rent() => Spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
