/*
 * Decides which classes a type tag may name when JSON is read into a given root type. For makes
 * one binder per root and keeps it; the constructor walks from the root through Allow and
 * TypesHeldBy and collects the types it reaches. BindToType then looks the tag up under the same
 * kind of key and throws if it is not there.
 */
using System.Collections.Concurrent;
using System.Reflection.Metadata;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tovin.Config;

/// <summary>
/// The allow-list of a format: its root type, the types of its stored members, and the game's subclasses of those.
/// </summary>
internal sealed class RecordBinder : DefaultSerializationBinder
{
    private static readonly ConcurrentDictionary<Type, RecordBinder> ByRoot = [];
    private static readonly DefaultContractResolver Contracts = new();

    private readonly Dictionary<string, Type> _allowed = [];

    private RecordBinder(Type root) => Allow(root);

    public static RecordBinder For(Type root) => ByRoot.GetOrAdd(root, static type => new RecordBinder(type));

    /// <summary>
    /// The assembly name plays no part in the match.
    /// </summary>
    public override Type BindToType(string? assemblyName, string typeName) =>
        TypeName.TryParse(typeName, out var name) && _allowed.TryGetValue(KeyOf(name), out var type)
            ? type
            : throw new JsonSerializationException($"The type \"{typeName}\" has no place in this format");

    /// <summary>The name without any assembly, so that a file outlives a change of runtime.</summary>
    private static string KeyOf(TypeName name) => name switch
    {
        { IsArray: true } => $"{KeyOf(name.GetElementType())}[]",
        { IsConstructedGenericType: true } =>
            $"{name.GetGenericTypeDefinition().FullName}<{string.Join(',', name.GetGenericArguments().Select(KeyOf))}>",
        _ => name.FullName,
    };

    /// <summary>
    /// Finds direct subclasses only; deeper ones are reached as Allow comes back here for each
    /// subclass it adds.
    /// </summary>
    private static IEnumerable<Type?> TypesHeldBy(Type type) => Contracts.ResolveContract(type) switch
    {
        JsonArrayContract list => [list.CollectionItemType],
        JsonDictionaryContract dictionary => [dictionary.DictionaryValueType],
        JsonObjectContract record => record.Properties
            .Where(member => !member.Ignored)
            .Select(member => member.PropertyType)
            .Concat(typeof(RecordBinder).Assembly.GetTypes().Where(other => other.BaseType == type)),
        _ => [],
    };

    /// <summary>
    /// A type already listed ends the recursion, so classes that hold each other do not loop. A
    /// member declared as object adds nothing to the list.
    /// </summary>
    private void Allow(Type? type)
    {
        if (type is { FullName: { } name }
            && type != typeof(object)
            && _allowed.TryAdd(KeyOf(TypeName.Parse(name)), type))
        {
            foreach (var held in TypesHeldBy(type))
            {
                Allow(held);
            }
        }
    }
}
