using System.Diagnostics.CodeAnalysis;

namespace Tovin.Engine;

public static class EntityExtensions
{
    /// <summary>The "is it there" test: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Copies the component's node into the world and gives the component's twin on the copy.</summary>
    public static T Copy<T>(this T component, Node? parent = null) where T : Component =>
        (T)component.Node.Copy(parent).Components[component.Node.IndexOf(component)];
}
