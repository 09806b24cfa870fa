/*
 * Checks the node helpers on small trees: searching by name and tag, copying templates, replacing
 * placeholders and stretching a background. Placeholders and backgrounds do their work when the
 * tree is spawned, so they're set up fully beforehand. Offsets and scales are given to the parents
 * to show which space a position is kept in.
 */
using Tovin.Engine.Extensions;
using Tovin.SafeArea;

namespace Tunewick.Toolkit.Tests;

public class NodeTests : WorldTest
{
    [Fact]
    public void ANameSearchPrefersAChildAndThenTheEarlierBranch()
    {
        var root = new Node("Root").With(
            new Node("A").With(new Node("A1").With(new Node("Deep"), new Node("Near"))),
            new Node("B").With(new Node("Deep")),
            new Node("Near"));

        // The direct child wins although another "Near" comes earlier inside A. For "Deep" no
        // direct child matches, so the branch of A wins even though B holds one at a lesser depth.
        Assert.Equal("Near", root.FindChildRecoursively("Near")!.GetPath(root));
        Assert.Equal("Root/A/A1/Deep", root.FindChildRecoursively("Deep")!.GetPath());
    }

    [Fact]
    public void ATagSearchEndsOnItsLastMatch()
    {
        var root = new Node("Root").With(
            new Node("A").With(new Node("A1") { Tag = "T" }),
            new Node("B") { Tag = "T" }.Inactive(),
            new Node("C").With(new Node("C1") { Tag = "T" }));

        // B is a direct child and so beats the deeper C1 that comes after it. Once the inactive B
        // is left out, the deeper matches A1 and C1 remain, and the last one wins.
        Assert.Equal("B", root.SearchThroughChildrenWithTag("T", recursively: true, onlyActive: false)!.Name);
        Assert.Equal("C1", root.SearchThroughChildrenWithTag("T", recursively: true, onlyActive: true)!.Name);
    }

    [Fact]
    public void ACopyTakesItsTemplatesPlacementIntoItsParent()
    {
        var copy = GameObjectUtils.InstantiatePrefab(new Node("Drum").At(1, 2, 3), new Node("Slot").At(10, 0).Spawn());

        // The template's position is kept as a local one: 10 + 1 = 11 in the world.
        Assert.Equal((new Vector3(11, 2, 3), "Drum"), (copy.Position, copy.GetPrefabName()));
    }

    /// <summary>
    /// Without the flag the copy keeps the placeholder's local x of 1; with it, its local x is 10 +
    /// 1 = 11, the placeholder's world x.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 11)]
    public void APlaceholderGivesWayToItsTemplate(bool usePrefabPosition, float localX)
    {
        var placeholder = new PrefabRef
        {
            prefab = new Node("Lamp").With(new Camera()).Scaled(3),
            usePrefabPosition = usePrefabPosition,
        };

        var stage = new Node("Stage").At(10, 0).With(new Node("Spot").At(1, 2, 3).With(placeholder)).Spawn();

        var spot = Assert.Single(stage.Children);
        // The name and scale come from the placeholder, so the template's scale of 3 is not seen;
        // the camera comes from the template.
        Assert.Equal(("Spot", new Vector3(localX, 2, 3), Vector3.One), (spot.Name, spot.LocalPosition, spot.LocalScale));
        Assert.True(spot.HasComponent<Camera>());
    }

    [Fact]
    public void APlaceholderWithoutATemplateIsReportedAndGoesAllTheSame()
    {
        var stage = new Node("Stage").With(new Node("Spot").With(new PrefabRef())).Spawn();

        // The placeholder is removed even when there is nothing to put in its place.
        Assert.Empty(stage.Children);
        Assert.Equal(["Stage/Spot : can't create instance!"], Messages);
    }

    [Fact]
    public void ABackgroundCoversTheCanvasFromInsideASmallParentEveryTimeItIsShown()
    {
        var background = new RectNode("Background").Stretched().With(new FullScreenBackground());
        // The card's offset and half scale both have to be undone for the background to reach the
        // canvas edges.
        var card = new RectNode("Card").Sized(300, 200).At(400, 100).Scaled(0.5f).With(background, new RectNode("Front"));
        new RectNode("UI").With(new Canvas(), card).Spawn();

        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(new Vector3(-960, -540, 0), background.ToWorld(new Vector3(background.Rect.Min, 0)));
            Assert.Equal(new Vector3(960, 540, 0), background.ToWorld(new Vector3(background.Rect.Max, 0)));
            // It must stay the first child, ahead of "Front" in the card's order.
            Assert.Same(background, card.Children[0]);
            card.Active = false;
            // Showing the card again makes the background fit itself once more, which the second
            // round checks.
            card.Active = true;
        }
    }
}
