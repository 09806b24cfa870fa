/*
 * Puts each template the spawner holds on one shared stage, steps once, checks its art and its
 * particle counts, and rejects it again. Since the stage is shared, a node left behind by one item
 * shows in the final count, and an error from any step shows in the list read last.
 */
using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Tests.Stage;

public class StageTemplateTests
{
    [Fact]
    public void EveryItemHasItsArtComesAliveAndLeavesNothingBehind()
    {
        using var stage = new EmptyStage(1280, 720);
        int CountNodes() => stage.World.Scenes.Roots.Sum(root => root.Tree().Count());

        var nodes = CountNodes();
        foreach (var template in stage.Spawner._objects.Cast<MovableObject>())
        {
            // The first two characters of the name choose the slot, so a name needs at least two;
            // a prefix that is no slot id falls back to TypeScene.
            var slot = Enum.TryParse(template.Name[..2], out CustomizationSlotIds id) ? id : CustomizationSlotIds.TypeScene;
            var item = stage.Put(template.Name, slot);
            stage.Step();

            var emitters = item.GetAllInChildren<Emitter>();
            Sprite?[] art =
            [
                template.SpriteForPanel,
                .. item.GetAllInChildren<Cutout>().Select(cutout => cutout.Sprite),
                .. emitters.SelectMany(emitter => emitter.Sprites),
            ];
            Assert.All(art, sprite => Assert.True(stage.World.Art.Has(sprite!), $"{sprite} is missing"));
            // The bounds are inclusive: one step must give at least one particle, and an emitter
            // that has reached its maximum fails.
            Assert.All(emitters, emitter => Assert.InRange(emitter.Count, 1, emitter.MaxParticles - 1));
            stage.Slot(slot).Reject();
        }

        stage.Step();
        Assert.Equal(nodes, CountNodes());
        Assert.Empty(stage.Errors);
    }
}
