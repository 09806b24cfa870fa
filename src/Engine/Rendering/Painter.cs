using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovin.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Under a canvas quads go out in the order they come; on the stage they are
/// held back and sorted from far to near.
/// </summary>
public sealed class Painter
{
    // A host maps textures without perspective, so a tilted quad is cut up until that no longer shows.
    private const int TiltedCuts = 8;
    private const float NearestDepth = 0.05f;

    private readonly World _world;
    private readonly List<Quad> _held = [];
    private readonly List<SortKey> _keys = [];
    private Matrix4x4 _projection;
    private bool _isSorting;

    internal Painter(World world) => _world = world;

    public IGraphics Graphics => _world.Host.Graphics;

    internal float Opacity { get; set; }

    internal Blend Blend { get; set; }

    internal int Queue { get; set; }

    /// <summary>In pixels from the bottom left.</summary>
    internal Rect Clip { get; set; }

    internal SortGroup? Group { get; set; }

    /// <summary>Stretches a sprite, or with null a plain colour, over an area of the placement's xy plane.</summary>
    public void Draw(Sprite? sprite, in Matrix4x4 placement, Rect area, Color color, int order = 0)
    {
        if (color.A * Opacity > 0 && IsOnScreen(placement, area) && Resolve(sprite, placement, area.Size) is { } region)
        {
            Draw(region, Rect.Unit, placement, area, color, order);
        }
    }

    /// <summary>Draws a part of a region, given in fractions from its bottom left.</summary>
    public void Draw(TextureRegion region, Rect part, in Matrix4x4 placement, Rect area, Color color, int order = 0)
    {
        Vector2 min = area.Min, max = area.Max;
        Draw(region, part, placement, [min, new(max.X, min.Y), max, new(min.X, max.Y)], color, order);
    }

    /// <summary>Draws any quad; its corners are the part's bottom left, bottom right, top right and top left.</summary>
    public void Draw(
        TextureRegion region, Rect part, in Matrix4x4 placement, ReadOnlySpan<Vector2> corners, Color color, int order = 0)
    {
        Vector2 min = part.Min, max = part.Max;
        Draw(region, [min, new(max.X, min.Y), max, new(min.X, max.Y)], placement, corners, color, order);
    }

    /// <summary>Draws any quad, with the point of the region that lies at each of its corners.</summary>
    public void Draw(
        TextureRegion region,
        ReadOnlySpan<Vector2> points,
        in Matrix4x4 placement,
        ReadOnlySpan<Vector2> corners,
        Color color,
        int order = 0)
    {
        var toScreen = placement * _projection;
        var quad = new Quad(region.Texture, Blend, color.WithAlpha(color.A * Opacity));
        for (var i = 0; i < 4; i++)
        {
            quad.Corners[i] = Vector4.Transform(corners[i], toScreen);
            quad.Uvs[i] = region.Uv.PointAt(points[i] with { Y = 1 - points[i].Y });
        }

        if (_isSorting)
        {
            _keys.Add(new SortKey(Queue, Group?.Node.Position.Z ?? placement.M43, Group?.Id ?? 0, order, _held.Count));
            _held.Add(quad with { Color = _world.Fog.Shade(quad.Color, toScreen.M44) });
        }
        else
        {
            Emit(quad);
        }
    }

    /// <summary>The texture for a sprite that will be shown whole at the given size.</summary>
    public TextureRegion? Resolve(Sprite? sprite, in Matrix4x4 placement, Vector2 size)
    {
        if (sprite is null)
        {
            return Graphics.Blank;
        }

        if (sprite.Bounds.IsEmpty)
        {
            return null;
        }

        var stretch = Vector2.Abs(size) / sprite.Size;
        return Graphics.Resolve(sprite, PixelsPerUnit(placement) * MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>How many screen pixels one local unit covers at the placement's origin.</summary>
    public float PixelsPerUnit(in Matrix4x4 placement)
    {
        var toScreen = placement * _projection;
        var origin = Pixel(Vector4.Transform(Vector2.Zero, toScreen));
        var across = Vector2.Distance(Pixel(Vector4.Transform(Vector2.UnitX, toScreen)), origin);
        var upwards = Vector2.Distance(Pixel(Vector4.Transform(Vector2.UnitY, toScreen)), origin);
        return MathF.Max(across, upwards);
    }

    public bool IsOnScreen(in Matrix4x4 placement, Rect area) => ScreenBounds(placement, area).Overlaps(Clip);

    internal Rect ScreenBounds(in Matrix4x4 placement, Rect area)
    {
        var toScreen = placement * _projection;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var pixel = Pixel(Vector4.Transform(area.PointAt(corner), toScreen));
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }

        return Rect.Between(min, max);
    }

    internal void Begin(in Matrix4x4 projection, bool sorted)
    {
        _projection = projection;
        _isSorting = sorted;
        Opacity = 1;
        Blend = Blend.Alpha;
        Clip = _world.Screen.Bounds;
        Group = null;
    }

    internal void End()
    {
        _keys.Sort();
        foreach (var key in _keys)
        {
            Emit(CollectionsMarshal.AsSpan(_held)[key.Index]);
        }

        _keys.Clear();
        _held.Clear();
    }

    private static Vector2 Pixel(Vector4 point) => point.AsVector2() / MathF.Max(point.W, NearestDepth);

    private void Emit(in Quad quad)
    {
        float nearest = float.MaxValue, farthest = 0;
        foreach (var corner in quad.Corners)
        {
            nearest = MathF.Min(nearest, corner.W);
            farthest = MathF.Max(farthest, corner.W);
        }

        if (nearest < NearestDepth)
        {
            return;
        }

        var clip = Clip with { Y = _world.Screen.Height - Clip.Max.Y };
        var cuts = farthest / nearest > 1.02f ? TiltedCuts : 1;
        var step = 1f / cuts;
        for (var cell = 0; cell < cuts * cuts; cell++)
        {
            float u = cell % cuts * step, v = cell / cuts * step;
            _world.DrawList.AddQuad(
                quad.Texture,
                quad.Blend,
                clip,
                [
                    Corner(quad, u, v), Corner(quad, u + step, v),
                    Corner(quad, u + step, v + step), Corner(quad, u, v + step),
                ]);
        }
    }

    private Vertex Corner(in Quad quad, float u, float v)
    {
        ReadOnlySpan<Vector4> at = quad.Corners;
        ReadOnlySpan<Vector2> uvs = quad.Uvs;
        var pixel = Pixel(Vector4.Lerp(Vector4.Lerp(at[0], at[1], u), Vector4.Lerp(at[3], at[2], u), v));
        var uv = Vector2.Lerp(Vector2.Lerp(uvs[0], uvs[1], u), Vector2.Lerp(uvs[3], uvs[2], u), v);
        return new Vertex(pixel with { Y = _world.Screen.Height - pixel.Y }, quad.Color, uv);
    }

    private record struct Quad(nint Texture, Blend Blend, Color Color)
    {
        public InlineArray4<Vector4> Corners;
        public InlineArray4<Vector2> Uvs;
    }

    private readonly record struct SortKey(int Queue, float Depth, int Group, int Order, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Queue, Depth, Group, Order, Index).CompareTo((other.Queue, other.Depth, other.Group, other.Order, other.Index));
    }
}
