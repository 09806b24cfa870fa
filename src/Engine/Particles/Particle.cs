namespace Tovin.Engine;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Phase;
    public Color Color;
    public Sprite? Sprite;

    /// <summary>The emitter's placement when the particle was born.</summary>
    public Matrix4x4 Origin;
}
