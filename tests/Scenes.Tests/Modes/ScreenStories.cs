/*
 * Gives the stories short steps for working the shop, looking into slots and finishing levels.
 * Lookups go through the scenes that are open at that moment, so a cell can be found only while
 * its shop shows it. Items are best given before the shop is opened, and a level is finished from
 * a running GameplayInterface.
 */
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Modes;

/// <summary>Steps that the stories about the screens share.</summary>
internal static class ScreenStories
{
    public static void Give(this Player game, params string[] items)
    {
        game.Progress.OwnedItems.AddRange(items);
        Array.ForEach(items, item => game.Progress.ItemsConfig.GetItemInfo(item)!.IsVisibleInCustomizationBlock = true);
    }

    /// <summary>Taps the cell of an item in the open shop, and lets the stage settle.</summary>
    public static void Choose(this Player game, string item)
    {
        game.Run(0.6);
        var cell = game.Cell(item);
        new Journey(game).ScrollTo(cell.Node);
        game.Tap(cell);
        game.Run(0.6);
    }

    /// <summary>
    /// Throws when no cell or more than one matches; a story can use that to prove that an item is
    /// not on offer.
    /// </summary>
    public static CustomizationBlockItem Cell(this Player game, string item) =>
        game.World.Scenes.FindAll<CustomizationBlockItem>().Single(cell => cell.MovableObject == item);

    public static CustomizationSlot Slot(this Player game, CustomizationSlotIds id) =>
        game.World.Scenes.FindAll<CustomizationSlot>().Single(slot => slot.CustomizationSlotId == id);

    public static CharacterSlot Girl(this Player game, CustomizationSlotIds id) => (CharacterSlot)game.Slot(id);

    /// <summary>
    /// Gives null both for a missing slot and for an empty one.
    /// </summary>
    public static string? Holds(this Tovin.Manipulation.Drop.SpawnSlot? slot) => slot?.AttachedMovableObject?.Name;

    /// <summary>Skips the song: opens a story level's result for a score.</summary>
    public static SceneRewardScreen FinishLevel(this Player game, int number, int score)
    {
        // The level must be made current first, since the score is written to it. Numbers start at
        // 1 and the list at 0, so level 4 is index 3.
        game.Progress.CurrentLevel = game.Progress.Config.Combiners[number - 1];
        game.Progress.LastPlayeLevelIndex = number - 1;
        game.Progress.CurrentLevel.Score = score;
        game.Find<GameplayInterface>()!.ShowRewards();
        return game.WaitFor<SceneRewardScreen>();
    }

    public static void LeaveResult(this Player game) => new Journey(game).LeaveResult();
}
