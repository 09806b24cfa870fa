/*
 * Checks contacts between a square area and a round head, both as a direct geometric question and
 * as enter and exit calls during steps. The head is a child of the area's node, so the scale of 2
 * applies to both and positions are in the parent's units.
 */
namespace Tovin.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    private readonly Simulation _game = new();
    private readonly Witness _witness = new();
    private readonly Collider _area = Collider.Rectangle(100, 100);
    private readonly RectNode _head = new RectNode("Head").With(Collider.Circle(10)).At(0, 300);

    public ColliderTests() => new RectNode("Note").Scaled(2).With(_area, _witness, _head).Spawn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APassWithinOneFrameIsSeenByTheFixedSteps()
    {
        _head.SlideTo(new Vector2(0, -300), 0.1f).Eased(Ease.Linear).InFixedSteps();
        // The head starts and ends the frame outside the area, so the crossing shows up only in
        // the fixed steps between.
        _game.StepBy(0.1);

        Assert.Equal(["enter Head", "exit Head"], _witness.Seen);
    }

    /// <summary>
    /// On a side the limit is 50 + 10 = 60. At a corner (56, 56) is 8.5 away and touches, while
    /// (58, 58) is 11.3 away and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 59, true)]
    [InlineData(0, 61, false)]
    [InlineData(56, 56, true)]
    [InlineData(58, 58, false)]
    public void ACircleTouchesSidesAndCorners(float x, float y, bool touches) =>
        Assert.Equal(touches, _area.Touches(_head.At(x, y).Get<Collider>()!));

    [Fact]
    public void ASwitchedOffColliderForgetsItsContactsSilently()
    {
        _head.At(0, 0);
        foreach (var enabled in new[] { true, false, true })
        {
            _area.Enabled = enabled;
            _game.Step(2);
        }

        // Switching off drops the contact without an exit call, so switching on reports a second
        // enter.
        Assert.Equal(["enter Head", "enter Head"], _witness.Seen);
    }

    private sealed class Witness : Component, ITriggerListener
    {
        public List<string> Seen { get; } = [];

        public void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Name}");
    }
}
