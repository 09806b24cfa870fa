/*
 * Holds the drawing state and the renderers behind the shape methods. Those methods call the two
 * current callbacks, which SetRendererType swaps as a pair; the callbacks pick a colour, a space
 * and a duration, and Stroke or Fan cuts the points into segments or triangles for the world's
 * sketch. Colour, depth test and duration are read at each draw, so set them before calling a
 * shape.
 */
namespace Tovin.Engine.DebugUtils;

/// <summary>Draws lines and simple shapes in a development build, through a choice of renderers.</summary>
public partial class DebugDraw
{
    private RenderLinesCallback _currentRenderLinesCallback;
    private RenderTrianglesCallback _currentRenderTrianglesCallback;
    private Material? _glRenderersMaterialZTest;
    private Material? _glRenderersMaterialNoZTest;

    public DebugDraw()
    {
        _currentRenderLinesCallback = RenderLinesGL;
        _currentRenderTrianglesCallback = RenderTrianglesGL;
        InitRenderers();
    }

    /// <summary>
    /// Created on first use and then shared, so a change of colour or renderer through it affects
    /// all its users.
    /// </summary>
    public static DebugDraw Instance => field ??= new DebugDraw();

    public Color Color { get; set; } = Color.White;

    /// <summary>The points of a circle.</summary>
    public int EdgeCount { get; set; } = 16;

    /// <summary>The seconds for which the <see cref="RendererType.DEBUG"/> renderer's lines stay.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool DepthTest { get; set; } = true;

    private SketchSpace WorldSpace => DepthTest ? SketchSpace.Stage : SketchSpace.OverStage;

    /// <summary>
    /// The GL renderers use this, while DEBUG and GIZMO lines take the plain Color.
    /// </summary>
    private Color TintedColor => Color * (SelectMaterial()?.Tint ?? Color.White);

    /// <summary>
    /// An undefined value keeps the current pair. Under DEBUG and GIZMO, a filled shape of three or
    /// more points throws NotImplementedException.
    /// </summary>
    public void SetRendererType(RendererType rendererType) =>
        (_currentRenderLinesCallback, _currentRenderTrianglesCallback) = rendererType switch
        {
            RendererType.GL => (RenderLinesGL, RenderTrianglesGL),
            RendererType.GL2D => (RenderLinesGL2D, RenderTrianglesGL2D),
            RendererType.DEBUG => (RenderLinesDebug, RenderNotImplemented),
            RendererType.GIZMO => (RenderLinesGizmo, RenderNotImplemented),
            _ => (_currentRenderLinesCallback, _currentRenderTrianglesCallback),
        };

    public void InitRenderers()
    {
        var settings = World.Current.Scenes.Find<DebugDrawSettings>();
        var supplied = settings?.Material ?? (settings?.Shader is { } shader ? new Material(shader) : null);
        // A material from the scene's settings wins over one made from their shader name, and
        // either serves both fields, so DepthTest then changes the space but not the tint. Since
        // ??= keeps what is set, calling this again does not pick up another scene's settings.
        _glRenderersMaterialZTest ??= supplied ?? new Material("Debug/Draw3D ZTest");
        _glRenderersMaterialNoZTest ??= supplied ?? new Material("Debug/Draw3D No ZTest");
    }

    /// <summary>The material whose tint the two GL renderers apply.</summary>
    public Material? SelectMaterial() => DepthTest ? _glRenderersMaterialZTest : _glRenderersMaterialNoZTest;

    public void RenderLinesGL(Vector3[] points, bool closed) => Stroke(points, closed, TintedColor, WorldSpace);

    public void RenderLinesGL2D(Vector3[] points, bool closed) => Stroke(points, closed, TintedColor, SketchSpace.Screen);

    public void RenderLinesDebug(Vector3[] points, bool closed) => Stroke(points, closed, Color, WorldSpace, Duration);

    public void RenderLinesGizmo(Vector3[] points, bool closed) => Stroke(points, closed, Color, SketchSpace.OverStage);

    public void RenderTrianglesGL(Vector3[] points) => Fan(points, WorldSpace);

    public void RenderTrianglesGL2D(Vector3[] points) => Fan(points, SketchSpace.Screen);

    public void RenderNotImplemented(Vector3[] points) => throw new NotImplementedException();

    private static void Stroke(Vector3[] points, bool closed, Color color, SketchSpace space, float seconds = 0)
    {
        // Four open points give 3 segments; closed, the remainder wraps the last index to 0 and
        // adds the segment from 3 back to 0.
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            World.Current.Sketch.Add([points[i], points[(i + 1) % points.Length]], color, space, seconds);
        }
    }

    private void Fan(Vector3[] points, SketchSpace space)
    {
        // Four points give the triangles 0-1-2 and 0-2-3; fewer than three give nothing.
        for (var i = 2; i < points.Length; i++)
        {
            World.Current.Sketch.Add([points[0], points[i - 1], points[i]], TintedColor, space);
        }
    }
}
