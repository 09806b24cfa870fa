/*
 * Checks the cells of the item panel: which picture, price and marks a cell shows, and how a tap
 * selects it. The constructor gives the player 50 coins and one owned item and fills the
 * catalogue. Cell then registers an item and initialises a cell with it, so the player and the
 * catalogue must be ready first.
 */
using Injection.Providers;
using Tovin.Config;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Tunewick.Data;

namespace Tovin.Tests.Stage;

public class CellTests : StageFixture
{
    private readonly UserState _player = new() { OwnedItems = ["Owned"] };

    public CellTests()
    {
        _player.AddSoft(50);
        Container.RegisterProvider(new InstanceProvider<UserState>(_player));
        Catalogue.AddRange(
            new ItemInfo("Owned") { IsForSale = true, Cost = 10 },
            new ItemInfo("Cheap") { IsForSale = true, Cost = 50 },
            new ItemInfo("Dear") { IsForSale = true, Cost = 51 },
            new ItemInfo("Prize"));
    }

    /// <summary>
    /// The costs sit on the border of the 50 coins: 50 can still be paid and 51 turns red. An owned
    /// item shows no price even though it is for sale. One that is not for sale, or not in the
    /// catalogue, shows the locked picture.
    /// </summary>
    [Theory]
    [InlineData("Owned", "open", null, false)]
    [InlineData("Cheap", "open", "50", false)]
    [InlineData("Dear", "open", "51", true)]
    [InlineData("Prize", "locked", null, false)]
    [InlineData("Unlisted", "locked", null, false)]
    public void ShowsThePictureAndPriceThatFitTheItem(string item, string picture, string? price, bool isTooDear)
    {
        var cell = Cell(item);
        cell.Requirement = new Requirement { Item = "Cheap" };

        Assert.Equal((picture, price), (cell.Sprite?.Name, cell._priceBlock.Active ? cell._priceText.Text : null));
        Assert.Equal(isTooDear, cell._priceText.Color == Color.Red);
        Assert.Equal(item == "Cheap", cell._correctSign.Active);
    }

    [Fact]
    public void OneTapLocksAllCellsForHalfASecondEvenIfTheTappedOneIsHidden()
    {
        var (unowned, owned) = (Cell("Cheap"), Cell("Owned"));
        List<bool> heard = [];
        owned.Clicking += cell => heard.Add(cell.IsSelected);
        owned.Clicked += cell => heard.Add(cell.IsSelected);

        unowned.OnClicked();
        // Hiding the tapped cell must not stop the lock from running out.
        unowned.Node.Active = false;
        Game.Run(0.4);
        owned.OnClicked();
        Game.Run(0.2);
        owned.OnClicked();

        // The tap at 0.4 s is swallowed and the one at 0.6 s gets through. Its two entries show
        // the order: Clicking comes before the cell is selected, Clicked after.
        Assert.Equal([false, true], heard);
        Assert.Equal((false, true), (unowned.IsSelected, owned._selectedSign.Active));
    }

    private CustomizationBlockItem Cell(string item)
    {
        var cell = Place(new CustomizationBlockItem
        {
            _image = new Image(),
            _priceText = new Label(),
            _correctSign = new Node("Tick"),
            _selectedSign = new Node("Selected"),
            _priceBlock = new Node("Price"),
            _bgNoMoney = new Node("Red"),
            _bgEnoughMoney = new Node("Green"),
        });
        // Comes last, because Init works on the image, labels and nodes assigned above.
        cell.Init(Register(item, new MovableObject { SpriteForPanel = "open", LockedSpriteForPanel = "locked" }));
        return cell;
    }
}
