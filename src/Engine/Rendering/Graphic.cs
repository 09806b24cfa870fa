namespace Tovin.Engine;

/// <summary>A component that draws: on the stage through the camera, or under a canvas in sibling order.</summary>
public abstract class Graphic : Component
{
    public const int DefaultQueue = 2000;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>On the stage, among things at one depth or in one <see cref="SortGroup"/>, higher lies in front.</summary>
    public int Order { get; set; }

    /// <summary>On the stage, a higher queue is drawn over a lower one whatever their depths.</summary>
    public int Queue { get; set; } = DefaultQueue;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(Painter painter);
}
