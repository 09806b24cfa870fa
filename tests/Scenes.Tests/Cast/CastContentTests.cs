/*
 * Checks the data behind the cast without playing the game: event tables, pictures and the reach
 * of arms. The tests go through the templates, instrument kits and acts, so a new entry there is
 * checked with no change here. Just the event tables need the simulation, whose resources hold
 * them. Tree supplies the nodes of a template to the first two tests.
 */
using System.Numerics;
using System.Xml.Linq;
using Tovin.Animation;
using Tovin.Audio;
using Tovin.Manipulation.Controllers;
using Tovin.Scenes.Cast;

namespace Tovin.Scenes.Tests.Cast;

public sealed class CastContentTests : IDisposable
{
    private readonly Simulation _simulation = new();

    public void Dispose() => _simulation.Dispose();

    // A wrong state name is silent in the game: the event just never fires.
    [Fact]
    public void EventTablesNameOnlyStatesSoundsEffectsAndMountsThatExist()
    {
        // Templates without an animation controller have no table to check.
        var performers = CastTemplates.All.Where(template => template.Get<BaseAnimationController>() is not null);
        Assert.All(performers, performer =>
        {
            string? table = _simulation.World.Resources.LoadText($"SavedSettings/CharControllers/{performer.Name}");
            Assert.NotNull(table);
            var parts = Tree(performer.Node).ToList();
            var graph = parts.Select(node => node.Get<Animator>()).OfType<Animator>().First().Graph;
            // Tables name a state together with its layer, as "Layer.State", so the known names
            // are built in the same form.
            var states = graph.Layers.SelectMany(layer => layer.States.Select(state => $"{layer.Name}.{state.Name}"));
            // A performer without an effect container may name no effects, since its known list is
            // empty.
            var effects = performer.Get<FXContainer>()?.ContainerEntries.Select(entry => entry.EntryName) ?? [];
            // A lookup gives an empty list for an attribute that the table does not use, so the
            // check passes then.
            var attributes = XDocument.Parse(table).Descendants().Attributes().ToLookup(attribute => attribute.Name);
            void AssertAmong(string attribute, IEnumerable<string> known) =>
                Assert.All(attributes[attribute], used => Assert.Contains(used.Value, known));

            AssertAmong("AnimationName", states);
            AssertAmong("Sound", Enum.GetNames<Sound>());
            AssertAmong("FXName", effects);
            AssertAmong("MountPoints", parts.Select(node => node.Name));
        });
    }

    [Fact]
    public void EveryPictureOfTheCastIsDrawn()
    {
        var nodes = CastTemplates.All.SelectMany(template => Tree(template.Node)).ToList();
        // Nodes without a picture give null here, and OfType drops those below.
        var sprites = nodes.Select(node => node.Get<Cutout>()?.Sprite)
            .Concat(nodes.Select(node => node.Get<MovableObject>()?.SpriteForPanel));

        Assert.All(sprites.OfType<Sprite>(), sprite => Assert.True(sprite.Size.X > 0, $"{sprite} is not drawn"));
    }

    // An arm that is too short points at its target instead, and the hand comes off the instrument.
    [Fact]
    public void NoMotionAsksForMoreThanAnArmCanReach()
    {
        static void AssertInReach(string what, Rig rig, Func<Beat, Stance> motion)
        {
            // 1/16 is exact in a float, so the steps add up without drift and the last sample lies
            // 1/16 before the end of the phrase.
            for (float count = 0; count < Beat.PerPhrase; count += 1f / 16)
            {
                var stance = motion(new Beat(count));
                // The left hand is mirrored first, so both distances can be taken from the same
                // shoulder.
                float farthest = Math.Max(
                    Vector2.Distance(stance.Left.Mirrored.Place, rig.Shoulder),
                    Vector2.Distance(stance.Right.Place, rig.Shoulder));
                // A straight arm is two bones long, with 4 units of slack. An ArmBone of 30 allows
                // any distance under 64.
                Assert.True(farthest < 2 * rig.ArmBone + 4, $"{what} reaches for {farthest} at beat {count}");
            }
        }

        Assert.All(
            InstrumentKit.All,
            kit => AssertInReach($"{kit.Pose}", GirlRig.Body, beat => Playing.Play(kit.Pose, beat)));
        Assert.All(
            Acts.All.SelectMany(act => act.Puppets),
            puppet => AssertInReach(puppet.Art, puppet.Rig, puppet.Groove));
    }

    /// <summary>
    /// Puts the node before its children, so a search with First prefers the performer itself.
    /// </summary>
    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);
}
