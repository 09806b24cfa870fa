using System.Runtime.InteropServices;

namespace Tovin.Engine;

public enum Blend
{
    Alpha,
    Additive,
}

/// <summary>A corner of a triangle, in pixels from the screen's top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>
/// Triangles that share a texture, a blend and a clip (in pixels from the top left). Their indices count from the
/// batch's first vertex.
/// </summary>
public record struct DrawBatch(
    nint Texture, Blend Blend, Rect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>One frame's picture, projected, sorted and batched: all that a host has to submit.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public Color Background { get; internal set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    /// <summary>Adds four corners, given in order round the quad.</summary>
    internal void AddQuad(nint texture, Blend blend, Rect clip, ReadOnlySpan<Vertex> corners)
    {
        if (_batches is not [.., var last] || last.Texture != texture || last.Blend != blend || last.Clip != clip)
        {
            _batches.Add(new DrawBatch(texture, blend, clip, _vertices.Count, 0, _indices.Count, 0));
        }

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        var first = batch.VertexCount;
        _vertices.AddRange(corners);
        _indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
        batch.VertexCount += 4;
        batch.IndexCount += 6;
    }
}
