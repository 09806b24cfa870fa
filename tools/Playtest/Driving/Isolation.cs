/*
 * Loads a second copy of the game's assemblies into a load context and runs a delegate there. Run
 * first imports the delegate, which copies its target and whatever that reaches into types of the
 * new context, then calls it, and at last writes shared values back into the caller's objects. The
 * _twins map ties the two sides together: Import fills it and ExportSharedValues walks it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tovin.Playtest;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, and so of their static state. The engine, the desktop
/// layer, the development server and all libraries stay shared. The code may capture any value of a shared type, and
/// assign to such variables; captured objects of the game's or a test's own types arrive as copies.
/// </summary>
internal sealed class Isolation() : AssemblyLoadContext("One start of the game")
{
    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Shared = ["Tunewick.Engine", "Tunewick.DevServer"];

    /// <summary>
    /// From each copied object to its copy, by identity, so two captured references to one object
    /// still meet in one copy, and equal but separate objects stay apart.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        var isolation = new Isolation();
        ((Action)isolation.Import(action)!)();
        // Reached only when the action returns; after an exception the caller's variables keep
        // their old values.
        isolation.ExportSharedValues();
    }

    /// <summary>
    /// Null hands the request on to the default context, which is what keeps an assembly shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOwn(assemblyName)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
            : null;

    private static bool IsOwn(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Tunewick.", StringComparison.Ordinal) && !Shared.Contains(name);

    /// <summary>
    /// Goes up the base types one by one, because reflection does not list the private fields of a
    /// base type on a derived one.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Fields).Concat(FieldsOf(type.BaseType));

    private Type Import(Type type) => type switch
    {
        { IsArray: true } => Import(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Import(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Import)]),
        _ when IsOwn(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!,
        _ => type,
    };

    private object? Import(object? value)
    {
        if (value is null || _twins.ContainsKey(value))
        {
            return value is null ? null : _twins[value];
        }

        var type = Import(value.GetType());
        // Delegates come before the check for shared types: an Action is shared, yet its target
        // may not be. Both contexts load the same assembly, so the metadata token finds the
        // matching method, even a lambda's.
        if (value is Delegate callback)
        {
            var method = Import(callback.Method.DeclaringType!)
                .GetMethods(Fields | BindingFlags.Static)
                .First(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
            return Delegate.CreateDelegate(type, Import(callback.Target), method);
        }

        if (type == value.GetType())
        {
            return value;
        }

        if (value is Array array)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Import(array.GetValue(i)), i);
            }

            return copy;
        }

        // Entered in the map before its fields are filled, so that objects which refer to each
        // other in a circle find the twin instead of recursing without end. No constructor runs.
        var twin = _twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
        {
            to.SetValue(twin, Import(from.GetValue(value)));
        }

        return twin;
    }

    private void ExportSharedValues()
    {
        foreach (var (original, twin) in _twins)
        {
            foreach (var (to, from) in FieldsOf(original.GetType()).Zip(FieldsOf(twin.GetType())))
            {
                var value = from.GetValue(twin);
                // An int that the action counted up to 3 is 3 for the caller too. Objects of the
                // isolated types and delegates stay behind, since the caller's fields must not
                // point into the other context.
                if (to.FieldType == from.FieldType
                    && value is not Delegate
                    && (value is null || !IsOwn(value.GetType().Assembly.GetName())))
                {
                    to.SetValue(original, value);
                }
            }
        }
    }
}
