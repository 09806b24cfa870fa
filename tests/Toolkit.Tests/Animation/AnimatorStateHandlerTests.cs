/*
 * Checks when animation state handlers fire, first on a bare AnimatorState fed with times by hand,
 * then through AnimatorStateHandler following a real graph. Handlers made by Tell write words into
 * a shared story, so one comparison covers both what fired and in which order. The tracker has to
 * be updated after each simulation step to notice changes.
 */
using Tovin.Engine.AnimationUtils;

namespace Tunewick.Toolkit.Tests;

public class AnimatorStateHandlerTests : WorldTest
{
    private readonly List<string> _story = [];

    /// <summary>
    /// The window includes its start and excludes its end: 0.1 to 0.5 fires 0.1 but not 0.5. A loop
    /// splits it in two, each part ending in a tick: 0.9 to 1.2 covers 0.9 to 1, then 0 to 0.2.
    /// Whole loops in between are skipped, so 0.6 to 3.4 still gives two parts, and a handler at 1
    /// isn't reached while looping.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 1.2f, "0.5 0.95 1 tick")]
    [InlineData(false, 0.1f, 0.5f, "0.1 tick")]
    [InlineData(true, 0.9f, 1.2f, "0.95 tick 0.1 tick")]
    [InlineData(true, 1.3f, 2.05f, "0.5 0.95 tick tick")]
    [InlineData(true, 0.6f, 3.4f, "0.95 tick 0.1 tick")]
    [InlineData(true, 2.2f, 2.6f, "0.5 tick")]
    public void TimedHandlersFireInTheWindowSinceTheLastUpdate(bool loops, float from, float to, string fired)
    {
        var state = new AnimatorState("Any") { AnimatorStateInfo = new() { NormalizedTime = from, Loops = loops } };
        // This update comes before any handler is added, so it tells nothing and just sets where
        // the window starts.
        state.Update();
        foreach (var time in new[] { "0.1", "0.5", "0.95", "1" })
        {
            state.AddHandler(Tovin.Generic.Parse.ToFloat(time), Tell(time));
        }

        state.AddHandlerEveryTick(Tell("tick"));

        state.AnimatorStateInfo = state.AnimatorStateInfo with { NormalizedTime = to };
        state.Update();

        Assert.Equal(fired, string.Join(' ', _story));
    }

    [Fact]
    public void StatesOverlapInACrossFadeAndStartOverWhenEnteredAgain()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State(Clip.Loop("Idle", 1)).Tagged("Calm");
        var action = graph.State(Clip.Once("Action", 1));
        // Action is entered as the fade begins and Idle is left when it ends, which is why
        // "begins" comes before "stirs".
        idle.To(action, fade: 0.2f).When("Action");
        action.To(idle).AtEnd();
        var tracker = new AnimatorStateHandler(new Node("Girl").Spawn().Add(new Animator(graph)));
        tracker.AddTaggedLeaveHandler("Calm", Tell("stirs"));
        tracker.AddEnterHandler("Base Layer.Action", Tell("begins"));
        tracker.AddHandler("Base Layer.Action", Tell("claps"), 0.5f);
        tracker.AddLeaveHandler("Base Layer.Action", Tell("ends"));
        // Clearing the parameter on entry keeps Idle from starting Action again once it has
        // returned, which would add a second "begins" to the round.
        tracker.AddEnterHandler("Base Layer.Action", () => tracker["Action"] = false);

        for (var round = 0; round < 2; round++)
        {
            _story.Clear();
            tracker["Action"] = true;
            for (var frame = 0; frame < 90; frame++)
            {
                Sim.Step();
                tracker.Update();
            }

            Assert.Equal(["begins", "stirs", "claps", "ends"], _story);
        }
    }

    [Fact]
    public void AHandlerMayRemoveItself()
    {
        var state = new AnimatorState("Any");
        void Leave() => state.RemoveHandler(Leave);
        state.AddHandlerEveryTick(Leave);
        // This handler follows the one that removes itself, so it would be skipped if the removal
        // shifted the list during the update.
        state.AddHandlerEveryTick(Tell("next"));

        state.Update();

        Assert.False(state.HasHandler(Leave));
        Assert.Equal(["next"], _story);
    }

    /// <summary>
    /// The word is added when the returned action runs, not when Tell is called.
    /// </summary>
    private Action Tell(string word) => () => _story.Add(word);
}
