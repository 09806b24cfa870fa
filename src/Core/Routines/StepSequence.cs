using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>An enumerator that is run for its effects: it yields nothing and cannot be rewound.</summary>
public abstract class StepSequence : IEnumerator
{
    public object? Current => null;

    public abstract bool MoveNext();

    public void Reset() => throw new NotSupportedException();
}
