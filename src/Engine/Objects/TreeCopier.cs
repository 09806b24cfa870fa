/*
 * Duplicates a node tree outside the world in two passes. CopyShape first makes a twin for each
 * node and component and records the pairs; only then does Copy fill the components' fields, so a
 * reference to a part that comes later in the tree still finds its twin. Map decides value by
 * value: twins replace originals, entities outside the tree stay shared, and collections, structs,
 * closures and callbacks are rebuilt around the mapped values.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovin.Engine;

/// <summary>Duplicates a tree by the rules of <see cref="CopiedAttribute"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Wiring = [];

    /// <summary>
    /// Compared by reference, as two objects that count as equal must still get a twin each.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Twin)> _components = [];

    public static Node Copy(Node tree)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(tree);
        foreach (var (original, twin) in copier._components)
        {
            copier.CopyFields(WiringOf(original.GetType()), original, twin);
        }

        return copy;
    }

    /// <summary>
    /// Stops short of Component, whose own state is set elsewhere: Node by Add, Enabled and
    /// Priority by CopyShape.
    /// </summary>
    private static FieldInfo[] WiringOf(Type type)
    {
        if (!Wiring.TryGetValue(type, out var fields))
        {
            Wiring[type] = fields = [.. FieldsOf(type, typeof(Component)).Where(IsWiring)];
        }

        return fields;
    }

    /// <summary>
    /// Climbs the base types one by one, because GetFields does not return the private fields of a
    /// base class.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type, Type upTo) =>
        type is null || type == upTo ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType, upTo));

    /// <summary>
    /// Other private state stays as the constructor left it. An auto-property goes by its setter:
    /// Emitter's Rate is copied, but IsEmitting, whose setter is private, is not.
    /// </summary>
    private static bool IsWiring(FieldInfo field)
    {
        if (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly || field.IsDefined(typeof(CopiedAttribute)))
        {
            return true;
        }

        // The compiler calls an auto-property's field "<Name>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        // A collection without a setter goes by its getter, since its contents can still be
        // changed through that.
        var accessor = property?.SetMethod ?? (IsCollection(field.FieldType) ? property?.GetMethod : null);
        return accessor is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };
    }

    private static bool IsCollection(Type type) =>
        type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(Dictionary<,>)));

    private static bool IsClosure(Type type) => type.Name.StartsWith("<>c__DisplayClass", StringComparison.Ordinal);

    private Node CopyShape(Node node)
    {
        var twin = node.CreateTwin();
        _twins[node] = twin;
        foreach (var component in node.Components)
        {
            var copy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Enabled = component.Enabled;
            copy.Priority = component.Priority;
            _twins[component] = twin.Add(copy);
            _components.Add((component, copy));
        }

        foreach (var child in node.Children)
        {
            // Attach only links the child, so the local placement copied by CreateTwin stands.
            CopyShape(child).Attach(twin, null);
        }

        return twin;
    }

    private void CopyFields(IEnumerable<FieldInfo> fields, object from, object to)
    {
        foreach (var field in fields)
        {
            field.SetValue(to, Map(field.GetValue(from)));
        }
    }

    private object? Map(object? value)
    {
        // Primitives must return here: an int holds a field that is itself an int, so MapObject
        // would recurse without end.
        if (value is null or string or Enum or Color or Vector2 or Vector3 || value.GetType().IsPrimitive)
        {
            return value;
        }

        if (_twins.TryGetValue(value, out var twin))
        {
            return twin;
        }

        var type = value.GetType();
        return value switch
        {
            Entity => value,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
            Array array => MapArray(array),
            IList list when IsCollection(type) => MapList(list),
            IDictionary dictionary when IsCollection(type) => MapDictionary(dictionary),
            _ when type.IsValueType || IsClosure(type) || type.IsDefined(typeof(CopiedAttribute)) => MapObject(value),
            _ => value,
        };
    }

    /// <summary>
    /// Binds a callback on a copied object to its twin. A static method has a null target, which
    /// maps to null, so that delegate is kept.
    /// </summary>
    private Delegate Retarget(Delegate callback)
    {
        var target = Map(callback.Target);
        return target == callback.Target
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>
    /// Only arrays of one dimension have their elements mapped; others keep the elements of the
    /// shallow clone.
    /// </summary>
    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; array.Rank == 1 && i < array.Length; i++)
        {
            copy.SetValue(Map(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList MapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(Map(item));
        }

        return copy;
    }

    private IDictionary MapDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        foreach (DictionaryEntry entry in dictionary)
        {
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        }

        return copy;
    }

    /// <summary>
    /// Runs no constructor but copies private fields too. The copy is recorded before its fields
    /// are mapped, so a closure that leads back to itself ends at its twin.
    /// </summary>
    private object MapObject(object value)
    {
        var copy = _twins[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        CopyFields(FieldsOf(value.GetType(), typeof(object)), value, copy);
        return copy;
    }
}
