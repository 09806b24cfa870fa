namespace Tovin.Generic;

/// <summary>Runs the first case whose type is, or is a base of, a given type.</summary>
public static class TypeSwitch
{
    public static CaseInfo Case<T>(Action action) => Case(typeof(T), _ => action());

    /// <summary>The action receives the <see cref="Type"/> that was switched on, converted to T.</summary>
    public static CaseInfo Case<T>(Action<T> action) => Case(typeof(T), source => action((T)source));

    public static CaseInfo Default(Action action) => new() { IsDefault = true, Action = _ => action() };

    public static void Do(Type source, params CaseInfo[] cases) =>
        Array.Find(cases, info => info.IsDefault || source.IsAssignableTo(info.Target))?.Action(source);

    private static CaseInfo Case(Type target, Action<object> action) => new() { Target = target, Action = action };

    public class CaseInfo
    {
        public bool IsDefault { get; set; }

        public Type? Target { get; set; }

        public required Action<object> Action { get; set; }
    }
}
