/*
 * Checks how the player's progress is stored, loaded and repaired, and what the shop offers from
 * it. Start resolves a new UserState from the stored settings, so a second call acts as a restart
 * and shows only what was really saved. Text for a damaged save has to be stored before Start.
 */
using Tovin.Config;

namespace Tovin.Game.Tests.Modes;

public sealed class ProgressTests : SavedGame
{
    [Fact]
    public void AFirstRunIsStoredAtOnceAndComesBackInItsFormat()
    {
        Start();
        Assert.Equal(0, Progress.CurrentLevel!.Number);
        Assert.Equal(Config.PreownedItems, Progress.OwnedItems);

        Progress.AddSoft(120);
        Progress.AddSoft(-50);
        // No explicit save comes before this restart, so the 120 - 50 = 70 read below must have
        // been stored by AddSoft itself.
        Start();

        Assert.Equal(70, Progress.SoftAmount);
        Assert.StartsWith(
            """{"FreemodeSecondsPlayed":0,"LevelStateSlots":[],"_currentLevelIndex":15,""",
            Stored.GetString("UserState"));
        Assert.EndsWith("""LastPlayeLevelIndex":0,"SoftAmount":70.0}""", Stored.GetString("UserState"));
    }

    /// <summary>
    /// The cases are text that is cut short, text that is no JSON, and valid JSON with a number
    /// where a list belongs. The old text is kept under a second key.
    /// </summary>
    [Theory]
    [InlineData("{\"_softAmount\":12")]
    [InlineData("<html>")]
    [InlineData("{\"PassedLevels\":7}")]
    public void UnreadableProgressIsSetAsideForAFirstRun(string text)
    {
        Stored.SetString("UserState", text);

        Start();

        Assert.Equal(0, Progress.TutorialState.TutorialStep);
        Assert.Equal(text, Stored.GetString("UserState.Unreadable1"));
    }

    [Fact]
    public void HolesInTheProgressAreFilledAndTheRestIsKept()
    {
        // Index 99 falls back to the level numbered 0 and the null entry is dropped, while the
        // readable amount of 5 survives.
        Stored.SetString(
            "UserState",
            """
            {"_softAmount":5,"_currentLevelIndex":99,"OwnedItems":null,"TutorialState":null,
            "PassedLevels":[null],"ViewdItems":null}
            """);

        Start();

        Assert.Equal(5, Progress.SoftAmount);
        Assert.Equal(Config.PreownedItems, Progress.OwnedItems);
        Assert.Empty(Progress.PassedLevels);
        Assert.Equal(0, Progress.CurrentLevel!.Number);
        Assert.NotEmpty(Progress.VisibleInShopItems);
    }

    [Fact]
    public void TheShopGrowsAfterTheFirstLevelWithWhatWasSeenAndWhatIsOnSale()
    {
        Start();
        Progress.ViewdItems.Add("INSTR_Ukulele");
        Progress.CurrentLevel = Config.Combiners[3];
        // Skips the four items at the head of the list. The query is built anew at each call, so
        // the second one sees the changed tutorial step.
        IEnumerable<string> Extras() => Progress.GetItemsForShop(ItemType.Instr).Select(item => item.ItemId).Skip(4);

        Assert.Empty(Extras());
        Progress.TutorialState.TutorialStep = 2;
        Assert.Equal(["INSTR_Ukulele", "INSTR_Sampler"], Extras());
    }
}
