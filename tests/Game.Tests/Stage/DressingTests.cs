/*
 * Checks that outfits are worn on the girl's own skeleton, that girls do not share an item, and
 * that unsuitable items are logged. A test registers an outfit, passes it to the girl's ClothSlot
 * and steps the game. It then reads the outcome from the slot's body, the skin's sprite and the
 * log.
 */
using Tovin.Engine;
using Tovin.Manipulation.Drop;

namespace Tovin.Tests.Stage;

public class DressingTests : StageFixture
{
    [Fact]
    public void AnOutfitIsSkinnedOntoTheGirlsOwnBonesUntilSheIsReset()
    {
        var girl = MakeGirl(Characters.Lirra);
        var slot = girl.ClothSlot!;
        RegisterCloth("Clothes_Fairy", hidesTail: true);
        Game.Step();

        slot.Accept(Spawner.Spawn("Clothes_Fairy"));
        Game.Step();
        Assert.Equal(("Lirra/Clothes_Fairy", false), (Look(girl), slot._tail!.Active));
        // The outfit's skin must point at the bone in this girl's skeleton, otherwise it would not
        // follow her movements.
        Assert.Equal([girl.Graphics!.Find("Skeleton/Hip")], slot._body.Bones);
        Assert.Equal(["Cloth", "Skin"], slot._body.Materials.Select(material => material.Name));

        girl.ResetCloth();
        slot.Reject();
        Game.Step();
        // After the reset she wears her own first outfit, her tail is back, and no node of the
        // removed item is left in the slot.
        Assert.Equal(("Lirra/Clothes_Lirra", true), (Look(girl), slot._tail.Active));
        Assert.Empty(slot.Node.Children);
    }

    [Fact]
    public void OneItemGivenToSeveralNewGirlsLeavesEachWithHerOwnCopy()
    {
        Character[] girls = [MakeGirl(), MakeGirl(Characters.Lirra)];
        var shared = Spawner.InternalSpawn(RegisterCloth("Clothes_Sailor"))!;
        // No frame passes between making the girls and dressing them, so the outfit meets girls
        // who are still new.
        Array.ForEach(girls, girl => girl.ClothSlot!.Accept(shared));
        Game.Step();

        Assert.True(shared.IsDestroyed);
        Assert.Equal(["Fenwyn/Clothes_Sailor", "Lirra/Clothes_Sailor"], girls.Select(Look));
        Assert.All(girls, girl => Assert.Equal("Clothes_Sailor", Assert.Single(girl.ClothSlot!.Node.Children).Name));
    }

    [Fact]
    public void AWrongItemOrAMissingBoneIsLoggedOnce()
    {
        var girl = MakeGirl();
        Game.Step();

        Assert.Equal(SlotAcceptResult.DontAccept, girl.ClothSlot!.Accept(Make("S1_Moon")));
        Assert.Equal("Fenwyn/Clothes_Fenwyn", Look(girl));
        girl.ClothSlot.Accept(Spawner.InternalSpawn(RegisterCloth("Clothes_Winged", bone: "Wing")));
        // Several frames pass, so a message repeated in every frame would break the Assert.Single
        // checks below. The missing bone stays in the list as null.
        Game.Run(0.1);

        Assert.Equal([null], girl.ClothSlot._body.Bones);
        Assert.Single(Game.Entries, entry => entry.Message.Contains("S1_Moon cannot be worn"));
        Assert.Single(Game.Entries, entry => entry.Message.Contains("no bone \"Wing\""));
    }

    /// <summary>
    /// Gives the sprite name, with the character before the outfit, such as "Lirra/Clothes_Fairy".
    /// Single throws unless exactly one sprite is drawn.
    /// </summary>
    private static string Look(Character girl) => girl.GetInChildren<Skin>()!.Mesh.Single().Sprite.Name;
}
