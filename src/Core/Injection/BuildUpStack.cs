namespace Injection;

/// <summary>The build-ups in progress, shared by every container, and the objects waiting for them to end.</summary>
internal static class BuildUpStack
{
    private static readonly List<Entry> _stack = [];
    private static List<IInitializable> _initializables = [];

    public static Entry Top =>
        _stack.Count > 0 ? _stack[^1] : throw new ContainerException("Unexpected state: stack is empty");

    public static void Push(object obj)
    {
        _stack.Add(new Entry(obj));
        for (var i = _stack.Count - 2; i >= 0; i--)
        {
            if (ReferenceEquals(_stack[i].Object, obj))
            {
                Log.Warning("Circular dependency found: ");
                Log.Warning(string.Join(" -> \n", _stack.Skip(i)));
            }
        }

        if (obj is IInitializable initializable)
        {
            _initializables.Add(initializable);
        }
    }

    public static void Pop()
    {
        _stack.Remove(Top);
        if (_stack.Count > 0)
        {
            return;
        }

        // Swap the list first: an Initialize may start a build-up of its own.
        var pending = _initializables;
        _initializables = [];
        pending.ForEach(initializable => initializable.Initialize());
    }

    public sealed class Entry(object obj)
    {
        public object Object { get; } = obj;

        public string? PropertyName { get; set; }

        public override string ToString() => $"Type: {Object.GetType().FullName}. Property: {PropertyName}";
    }
}
