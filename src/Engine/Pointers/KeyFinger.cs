namespace Tovin.Engine;

/// <summary>Makes a key one more finger, which comes down on the centre of this canvas node.</summary>
public sealed class KeyFinger : Component
{
    public Key Key { get; set; }

    protected override void OnEnable() => World.Current.Pointers.KeyFingers.Add(this);

    protected override void OnDisable() => World.Current.Pointers.KeyFingers.Remove(this);
}
