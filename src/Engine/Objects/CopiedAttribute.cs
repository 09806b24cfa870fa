namespace Tovin.Engine;

/// <summary>
/// Copying a component keeps its wiring: public and internal fields, auto-properties with such a setter, and the
/// contents of get-only collections. All other state, events included, starts afresh from the constructor. Arrays,
/// lists, dictionaries, structs and delegates are duplicated with references into the copied tree redirected; any
/// other object is shared. On a field this attribute adds it to the wiring; on a class it has the instances
/// duplicated in place of shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
