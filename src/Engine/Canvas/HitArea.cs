namespace Tovin.Engine;

/// <summary>An invisible rectangle that pointers stop at.</summary>
public sealed class HitArea : Widget
{
    public HitArea() => TakesPointer = true;

    protected internal override void Draw(Painter painter)
    {
    }
}
