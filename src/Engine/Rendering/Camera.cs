namespace Tovin.Engine;

/// <summary>A perspective view along the node's -z. The first running camera of the world shows the stage.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.1f;
    private const float Far = 1000;

    public static Camera? Main => World.Current.Scenes.FindAll<Camera>().Find(camera => camera.IsRunning);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 22;

    public Color Background { get; set; } = Color.Rgb(0x4a2a5e);

    /// <summary>One bit for each <see cref="Node.Layer"/> that is shown.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>From the world to screen pixels counted from the bottom left, once divided by w.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var screen = World.Current.Screen;
            var angle = float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179));
            Matrix4x4.Invert(Node.WorldMatrix, out var view);
            return view
                * Matrix4x4.CreatePerspectiveFieldOfView(angle, screen.Aspect, Near, Far)
                * Matrix4x4.CreateTranslation(1, 1, 0)
                * Matrix4x4.CreateScale(screen.Width / 2f, screen.Height / 2f, 1);
        }
    }

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, Projection);
        return new Vector3(projected.X / projected.W, projected.Y / projected.W, projected.W);
    }

    /// <summary>The point under a pixel at the given distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var screen = World.Current.Screen;
        var unitsPerPixel = 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / screen.Height;
        return Node.ToWorld(new Vector3((pixel - screen.Size / 2) * unitsPerPixel, -distance));
    }

    /// <summary>The point under a pixel on the upright plane at the given world z.</summary>
    public Vector3 ScreenToPlane(Vector2 pixel, float z)
    {
        var direction = ScreenToWorld(pixel, 1) - Node.Position;
        return Node.Position + direction * ((z - Node.Position.Z) / direction.Z);
    }
}
