namespace Tovin.Generic;

/// <summary>Places a subscriber in a priority dispatch: lower numbers are called first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DispatchPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; set; } = priority;
}
