/*
 * Drives the windows that open over the map, in a game without a real screen. A story gets the
 * player and the GameplayInterface hub from FromMap once the map is uncovered, opens a window
 * through the hub, a key or a tap, and lets game time run so that animations settle before it
 * asserts. A visible-panel list holding just the map screen's name is the proof that nothing
 * stayed open on top. Cell makes the shop cell for the buying and info windows; it resolves the
 * item config from the running game, so it is called from inside a story.
 */
using Tovin.Config;
using Tovin.Desktop;
using Tovin.Manipulation.Controllers;
using Tovin.Playtest;
using Tovin.Spawn;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

public sealed class PanelTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void EveryPanelFitsItsTextsAndOneEscapeLeadsBackToTheMap(Language language) =>
        FromMap(AfterTutorial(new OffscreenDisplay().CreateHost()), (game, hub) =>
        {
            // Set before a window opens, so that the texts are laid out in the language under
            // test.
            game.World.Texts.Language = language;
            Action[] openers =
            [
                hub.ShowSettings,
                hub.ShowHintWindow,
                () => game.Press(Key.Escape),
                () => hub.ShowBuyItemWindow(Cell("INSTR_Synthesizer")),
                () => hub.ShowItemInfoWindow(Cell("NPC_RussianStoven")),
                () => game.Tap("Level_button3"),
                () => game.Tap("Level_button1"),
            ];
            // The windows are opened one after another in the same game, so one that fails to
            // close also spoils the start of the next.
            foreach (var open in openers)
            {
                open();
                game.Run(1.5);
                var top = hub.ScreenManager.LastWindow!;
                Assert.NotSame(hub._mapScreen, top);
                // Compares the overflowing texts themselves rather than a count, so a failure
                // shows which labels are too long.
                Assert.Empty(top.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));

                game.Back();
                game.Run(2);
                Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
            }
        });

    [Fact]
    public void AnItemIsPaidForOnceHoweverOftenTheButtonIsHit() => FromMap((game, hub) =>
    {
        var cell = Cell("INSTR_Violin");
        cell.ItemInfo!.Cost = 30;
        // AddSoft takes a difference, so this brings the balance to 100 whatever it was. One
        // payment of 30 leaves 70; a second one would leave 40.
        game.Progress.AddSoft(100 - (int)game.Progress.SoftAmount);
        var window = hub.ShowBuyItemWindow(cell)!;
        game.Run(0.5);
        game.Tap("Pay");
        // Calls the handler directly, without game time passing after the tap, so the second hit
        // does not depend on a pointer still reaching the button.
        window.BuyItemButtonClicked();
        game.Run(1);

        Assert.Equal((70, "INSTR_Violin"), (game.Progress.SoftAmount, game.Progress.OwnedItems[^1]));
        Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
    });

    [Fact]
    public void TheDevelopersShortcutsSkipTheTutorialAndALockedLevelThenLeadsToTheNextOne() =>
        FromMap(AfterTutorial(new HeadlessHost { IsDevelopmentBuild = true }), (game, hub) =>
        {
            game.Press(Key.BackQuote);
            game.Tap("Skip the tutorial");
            game.Tap("Pass next level");
            game.Tap("Own all items");
            game.Press(Key.BackQuote);
            // Five passed levels make number 6 the next one, which the blocked-level window has to
            // name and its button has to lead to.
            Assert.Equal([3, 3, 3, 3, 3], game.Progress.PassedLevels.Select(level => level.StarsNum));
            var items = Player.Resolve<MovableObjectSpawner>().GetObjects().Where(item => item.ItemInfo is not null);
            // Both lists are sorted and the owned one is freed of repeats, so order and duplicates
            // do not matter. Names with CHA_ are left out of the expected side, so owning one
            // would fail the comparison.
            Assert.Equal(
                items.Select(item => item.Name).Where(name => !name.StartsWith("CHA_", StringComparison.Ordinal)).Order(),
                game.Progress.OwnedItems.Distinct().Order());

            // ElementAt counts from zero: this is the ninth scene level, well beyond the five that
            // are passed.
            hub.ShowBlockedLevelScreen(Player.Resolve<ZizoverConfig>().Combiners.OfType<SceneLevel>().ElementAt(8));
            var window = game.WaitFor<BlockedLevelWindow>();
            Assert.Contains("6", window._descriptionText.Get<Label>()!.Text);
            game.Tap(window.NextButtonClicked);
            game.WaitFor<BriefingScreen>();
            Assert.Equal(6, game.Progress.CurrentLevel!.Number);
        });

    [Fact]
    public void TheColourPopupSlidesInOnceAnswersAndIsDestroyed() => FromMap((game, hub) =>
    {
        Assert.False(game.Shows<DebugPanel>());
        // Registered before the popup opens, so the sprite it answers with can be recognised by
        // reference.
        game.World.Resources.Register("UI/PrintingTextures/BexaColor", Kit.Sprites.Star);
        var popup = hub.UIController.OpenSelectColor("Caption", "Message", "Bexa")!;
        // Asking for the popup by name while it is open must give back the same instance, not a
        // second one.
        Assert.Same(popup, hub.UIController.OpenWindow("SelectColorPopup"));
        Sprite? chosen = null;
        popup.GetTexture += texture => chosen = texture;
        game.Tap("Color");
        game.RunUntil(() => popup.IsDestroyed, limit: 1);

        Assert.Same(Kit.Sprites.Star, chosen);
    });

    [Theory]
    [InlineData("CHA_Bexa")]
    [InlineData("INSTR_DrumSet")]
    public void ASlotViewFitsAMirroredCopyOfAnItemIntoItsBox(string name) => FromMap((game, hub) =>
    {
        var item = (MovableObject)hub.MovableObjectSpawner.Spawn(name, Vector3.Zero)!;
        var view = new CharacterSlotView { _prerenderIcon = new Image() };
        new RectNode("Slot").With(Collider.Rectangle(300, 300), view, new RectNode("Icon").With(view._prerenderIcon))
            .Spawn(hub.Node);
        view.Init(item);
        game.Step();

        // Both are between two and five stage units across.
        var copy = view.Node.Find(item.Name)!;
        // The box is 300 wide, so an item five units across is scaled by 60 and one of two units
        // by 150.
        Assert.InRange(copy.LocalScale.Y, 300 / 5f, 300 / 2f);
        Assert.Equal(-copy.LocalScale.Y, copy.LocalScale.X);
    });

    private static CustomizationBlockItem Cell(string item) =>
        new() { ItemInfo = Player.Resolve<IItemsConfig>().GetItemInfo(item), _image = new Image($"shop/cast#{item}") };
}
