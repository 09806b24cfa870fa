/*
 * Steps a simulated world and inspects the draw list it leaves behind, or asks a label for its
 * layout directly. Draw order, screen positions and batching are read from vertices and batches,
 * so no window or image comparison is needed. Nodes must be spawned and a step taken before the
 * draw list shows them.
 */
namespace Tovin.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Sprite Square = new(new Bitmap(100, 100));

    private readonly Simulation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheStageIsDrawnFarToNearWithAGroupAsOneThing()
    {
        // The shade goes into the red channel, which lets a vertex tell which piece it belongs to.
        static Node Piece(float shade, float z, int order) =>
            new Node("piece").At(0, 0, z).With(new Cutout(Square, order) { Color = new Color(shade, 0, 0) });

        new Node("stage").With(
            new Node("camera").At(0, 0, 20).With(new Camera()),
            Piece(4, z: 1, order: -9),
            new Node("puppet").With(new SortGroup(), Piece(3, z: -5, order: 2), Piece(2, z: 5, order: 1)),
            Piece(1, z: -1, order: 9),
            Piece(5, z: 30, order: 0)).Spawn();
        _game.Step();

        // From the camera at z 20, depth decides first: -1, then the puppet at 0, then 1, whatever
        // their orders say. Inside the group order wins over z, so 2 precedes 3. Piece 5 at z 30
        // is behind the camera and missing.
        Assert.Equal([1f, 2, 3, 4], _game.World.DrawList.Vertices.ToArray().Select(vertex => vertex.Color.R).Distinct());
        Assert.Equal(1, _game.World.DrawList.Batches.Length);
    }

    [Theory]
    [InlineData(1920, 1080, 1820, 100)]
    [InlineData(2560, 1080, 2460, 100)]
    [InlineData(960, 960, 910, 50)]
    public void AnAnchoredImageKeepsToItsCornerInAnyWindow(int width, int height, float left, float bottom)
    {
        new RectNode("canvas").With(new Canvas(), new RectNode("corner").Docked(Anchor.TopRight).With(new Image())).Spawn();
        _game.Step();

        _game.World.Post(new InputEvent.Resized(width, height));
        _game.Step();

        // The image is 100 units wide and scales by the smaller ratio to 1920 x 1080. For 960 x
        // 960 that is 0.5, so left is 960 - 50 = 910.
        Assert.Equal(new Vector2(left, bottom), _game.World.DrawList.Vertices[0].Position);
    }

    [Fact]
    public void ALabelWrapsShrinksAndKnowsItsLinks()
    {
        var label = new Label { Text = "read <link=rules>these</link>", Size = 40, Alignment = Anchor.TopLeft };
        var node = new RectNode("label").Sized(120, 100).With(label);
        // Two lines of 48 each. The node is centred on zero, so y 25 hits the first line and y -25
        // the second, with the link.
        Assert.Equal(96, label.TextSize.Y, 0.01);
        Assert.Null(label.LinkAt(new Vector2(-30, 25)));
        Assert.Equal("rules", label.LinkAt(new Vector2(-30, -25)));

        node.Sized(80, 100);
        Assert.False(label.Overflows);
        node.Sized(20, 100);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void MissingArtIsNamedOnce()
    {
        new RectNode("canvas").With(new Canvas(), new Image("no/such#thing")).Spawn();

        _game.Step(3);

        Assert.Contains("no/such#thing", Assert.Single(_game.Errors).Message);
    }
}
