/*
 * Checks DebugDraw by its output: the vertices in the world's draw list for how long a line stays,
 * and the recorded sketch shapes for geometry. Shapes are read straight after the drawing call,
 * whereas the draw list needs a simulation step first.
 */
using Tovin.Engine.DebugUtils;

namespace Tunewick.Toolkit.Tests;

public class DebugDrawTests : WorldTest
{
    private readonly DebugDraw _draw;

    public DebugDrawTests()
    {
        _draw = new DebugDraw();
        new Node("Camera").With(new Camera()).At(0, 0, 20).Spawn();
    }

    private IReadOnlyList<Sketch.Shape> Shapes => Sim.World.Sketch.Shapes;

    [Theory]
    [InlineData(RendererType.GL, 1)]
    [InlineData(RendererType.GL2D, 1)]
    [InlineData(RendererType.GIZMO, 1)]
    [InlineData(RendererType.DEBUG, 6)]
    public void ALineShowsForOneFrameOrForItsDuration(RendererType renderer, int frames)
    {
        _draw.SetRendererType(renderer);
        // The DEBUG renderer alone among these heeds the duration, and 0.11 seconds keeps its line
        // for six frames; the others drop it after one.
        _draw.Duration = 0.11f;
        _draw.PolyLine([Vector3.Zero, Vector3.One], closed: true);

        Sim.Step(frames);
        Assert.Equal(4, Sim.World.DrawList.Vertices.Length);
        Sim.Step();
        Assert.Equal(0, Sim.World.DrawList.Vertices.Length);
    }

    [Fact]
    public void AStarIsAFanOfAlternatingSpikes()
    {
        _draw.EdgeCount = 5;

        _draw.StarFilled(Vector3.Zero, Quaternion.Identity, 1, 2);

        // Five edges give ten triangles, whose third points alternate between the two radii;
        // rounding absorbs the error of the rotation.
        Assert.Equal([1, 2, 1, 2, 1, 2, 1, 2, 1, 2], Shapes.Select(shape => MathF.Round(shape.Points[2].Length(), 3)));
    }

    /// <summary>
    /// Directions outside 0 to 2 are clamped, so -3 means x and 7 means z. The height includes the
    /// round ends: 6 reaches 3 along the axis, and the radius 1 across it.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    public void ACapsuleLiesAlongItsAxis(int direction, int axis)
    {
        _draw.Capsule(Vector3.Zero, Quaternion.Identity, radius: 1, height: 6, direction);

        var reach = Shapes.SelectMany(shape => shape.Points).Aggregate(Vector3.Max);
        Assert.Equal(Vector3.One.WithElement(axis, 3), Vector3.Round(reach));
    }
}
