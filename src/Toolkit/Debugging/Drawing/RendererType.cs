namespace Tovin.Engine.DebugUtils;

public enum RendererType
{
    /// <summary>In the world, for one frame.</summary>
    GL,

    /// <summary>In screen pixels, for one frame.</summary>
    GL2D,

    /// <summary>Lines only, for <see cref="DebugDraw.Duration"/>.</summary>
    DEBUG,

    /// <summary>Lines only, over everything, for one frame.</summary>
    GIZMO,
}

public delegate void RenderLinesCallback(Vector3[] points, bool closed);

public delegate void RenderTrianglesCallback(Vector3[] points);
