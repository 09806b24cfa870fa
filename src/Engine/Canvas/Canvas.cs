namespace Tovin.Engine;

/// <summary>
/// The top of an interface tree, on a <see cref="RectNode"/> that it keeps as large as the screen. The design size
/// always fits inside; other window shapes add room at the sides or above and below. World positions in a canvas are
/// design pixels from the screen's centre. A canvas inside another one is just a part of it.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 DesignSize => new(1920, 1080);

    /// <summary>Screen pixels to a design pixel.</summary>
    public static float Scale
    {
        get
        {
            var fit = World.Current.Screen.Size / DesignSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Higher lies on top, for drawing and for pointers.</summary>
    public int Order { get; set; }

    internal static Matrix4x4 Projection =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(new Vector3(World.Current.Screen.Size / 2, 0));

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - World.Current.Screen.Size / 2) / Scale;

    public static Vector2 ToScreen(Vector3 point) => point.AsVector2() * Scale + World.Current.Screen.Size / 2;

    protected override void OnEnable()
    {
        World.Current.Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => World.Current.Screen.Resized -= Fit;

    private void Fit()
    {
        if (Node.Parent?.GetInParents<Canvas>() is null)
        {
            RectNode.Anchored(Anchor.Center).Size = World.Current.Screen.Size / Scale;
        }
        else
        {
            RectNode.Stretched();
        }
    }
}
