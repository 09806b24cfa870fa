namespace Tovin.Generic.Extensions;

public static class LinkedListExtensions
{
    /// <summary>Takes the matching values out of the list, one at a time as the result is enumerated.</summary>
    public static IEnumerable<T> Fetch<T>(this LinkedList<T> list, Func<T, bool> pred)
    {
        var node = list.First;
        while (node != null)
        {
            var next = node.Next;
            if (pred(node.Value))
            {
                list.Remove(node);
                yield return node.Value;
            }

            node = next;
        }
    }
}
