using System.Reflection;

namespace Injection;

/// <summary>A property marked with <see cref="DependencyAttribute"/> and the registration name it asks for.</summary>
internal sealed record InjectionPoint(PropertyInfo Property, string? Name)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPoint[]> _byType = [];

    /// <summary>The marked properties of a class in declaration order, its own before those it inherits.</summary>
    public static InjectionPoint[] Of(Type type)
    {
        if (!_byType.TryGetValue(type, out var points))
        {
            _byType[type] = points = [.. Find(type)];
        }

        return points;
    }

    // A base class's private setter can only be reached through the class that declares it.
    private static IEnumerable<InjectionPoint> Find(Type type)
    {
        var seen = new HashSet<string>();
        for (var declaring = type; declaring != null; declaring = declaring.BaseType)
        {
            foreach (var property in declaring.GetProperties(Declared).OrderBy(property => property.MetadataToken))
            {
                if (seen.Add(property.Name) && property.GetCustomAttribute<DependencyAttribute>() is { } marker)
                {
                    yield return new InjectionPoint(property, marker.Name);
                }
            }
        }
    }
}
