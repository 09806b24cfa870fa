using System.Reflection;

namespace Tovin.Generic;

/// <summary>Copies an object's fields and read-write properties from and to text, in the current culture.</summary>
public class ReflectionUtils
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags DeclaredOnly = BindingFlags.DeclaredOnly;

    protected ReflectionUtils()
    {
    }

    public static void InitObjectFromDictionary(object obj, IReadOnlyDictionary<string, string> dict) =>
        InitObjectFromDictionary(obj.GetType(), obj, dict, PublicInstance);

    /// <summary>A member without an entry is left alone; one whose text does not convert is reset to zero.</summary>
    public static void InitObjectFromDictionary(
        Type type, object? obj, IReadOnlyDictionary<string, string> dict, BindingFlags bindingAttr)
    {
        foreach (var member in MembersOf(type, bindingAttr))
        {
            if (dict.TryGetValue(member.Name, out var text))
            {
                var value = CreateTypeInstance(member.Type);
                _ = member.Type.IsEnum ? TryParseEnum(ref value, text, true) : TryConvertType(text, ref value);
                member.Write(obj, value);
            }
        }
    }

    public static void DumpObjectToDictionary(object obj, ref Dictionary<string, string?> dict) =>
        DumpObjectToDictionary(obj.GetType(), obj, ref dict, PublicInstance);

    public static void DumpObjectToDictionary(
        Type type, object? obj, ref Dictionary<string, string?> dict, BindingFlags bindingAttr)
    {
        foreach (var member in MembersOf(type, bindingAttr))
        {
            dict[member.Name] = member.Read(obj)?.ToString();
        }
    }

    public static object CreateTypeInstance(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;

    /// <param name="variable">Holds any value of the wanted enumeration, and receives the result.</param>
    public static bool TryParseEnum(ref object variable, string? value, bool ignoreCase) =>
        TryReplace(ref variable, type => Enum.Parse(type, value!, ignoreCase));

    /// <param name="to">Holds any value of the wanted type, and receives the result.</param>
    public static bool TryConvertType(object? from, ref object to) =>
        from == null || TryReplace(ref to, type => Convert.ChangeType(from, type));

    private static bool TryReplace(ref object variable, Func<Type, object> convert)
    {
        var sample = variable;
        var converted = Utils.TryFunc(() => convert(sample.GetType()));
        variable = converted ?? sample;
        return converted != null;
    }

    private static IEnumerable<Member> MembersOf(Type type, BindingFlags bindingAttr)
    {
        var fields = type.GetFields(bindingAttr)
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(NonSerializedAttribute)))
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue));
        // Seen through a derived type, a base class's private accessor is missing, so ask the class that declares it.
        var properties = type.GetProperties(bindingAttr)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => property.DeclaringType!.GetProperty(property.Name, bindingAttr | DeclaredOnly)!)
            .Where(property => property.CanRead && property.CanWrite)
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return fields.Concat(properties);
    }

    private sealed record Member(string Name, Type Type, Func<object?, object?> Read, Action<object?, object?> Write);
}
