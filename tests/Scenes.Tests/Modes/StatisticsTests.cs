/*
 * Checks the names given to tutorial steps and the search for the owner of a scene node. The first
 * test reads the event's data through Listener, which keeps it instead of sending it; the second
 * builds a small tree of nodes by hand.
 */
using Tovin.Statistics;

namespace Tovin.Scenes.Tests.Modes;

public sealed class StatisticsTests
{
    /// <summary>
    /// Steps 0 and 45 lie outside the table and give an empty message, but the event is still sent.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1_started")]
    [InlineData(7, "7_brief_skipped")]
    [InlineData(22, "22_item_bought")]
    [InlineData(45, "")]
    public void ATutorialStepIsNamedOnlyWithinTheTable(int step, string message)
    {
        var collector = new Listener();
        collector.SendStatTutorial(2, step);
        Assert.Equal(new Dictionary<string, object> { ["2_level"] = message }, collector.Payload);
    }

    [Fact]
    public void APartBelongsToItsGirlOrToItsProp()
    {
        var (hand, leaf) = (new Node("Hand"), new Node("Leaf"));
        var root = new Node("Stage").With(
            new Node("CHA_Bexa").With(hand),
            new Node("PROPS").With(new Node("Tree").With(leaf)));
        // The leaf belongs to the Tree, the node just below PROPS. It has no CHA_ node above it,
        // so the search for its character ends at the root, while the hand finds CHA_Bexa both
        // times.
        Assert.Equal(["CHA_Bexa", "Tree"], new[] { hand, leaf }.Select(part => StatisticsData.GetParent(part).Name));
        Assert.Equal(["CHA_Bexa", root.Name], new[] { hand, leaf }.Select(part => StatisticsData.GetCharacter(part).Name));
    }

    private sealed class Listener : StatsCollector
    {
        public Dictionary<string, object>? Payload { get; private set; }

        public override void SendEvent(string eventName, Category category, Dictionary<string, object> data) =>
            Payload = data;
    }
}
