/*
 * Assembles the mode screens and, in the same pass, fills the hub's fields with parts of them, so
 * those fields are set only once Build has run.
 */
using Tovin.Scenes.Audio;
using Tovin.Scenes.Kit;
using Tovin.Scenes.Shell;
using Tovin.UI;

namespace Tovin.Scenes.Modes;

/// <summary>The panels of the map, the levels and free play, wired to the hub.</summary>
public static class ModePanels
{
    public static IEnumerable<Node> Build(GameplayInterface hub)
    {
        hub.RewardSprites = [Sprites.Coin, Sprites.Coins, Sprites.Purse];
        hub.RewardSpritesEmpty = [Sprites.CoinEmpty, Sprites.CoinsEmpty, Sprites.PurseEmpty];
        var songs = SongBanks.Build();
        // The elements are evaluated from top to bottom: the rhythm panel has to come before the
        // prepare panel, which takes the animator it exposes, and both rhythm panels share one set
        // of song banks.
        return
        [
            MapPanel.Build().Exposing(out hub._mapScreen),
            BriefingPanels.Story().Exposing(out hub._levelBriefingScreen),
            BriefingPanels.Daily().Exposing(out hub._dailyBriefingScreen),
            RhythmPanels.Game(songs, hub.ShowPauseScreen).Exposing(out Animator rhythm),
            RhythmPanels.Tutorial(songs, hub.ShowPauseScreen).Exposing(out hub._tutorialZizoverScreen),
            PreparePanel.Build(rhythm).Exposing(out hub._prepareScreen),
            ResultPanels.Story().Exposing(out hub._rewardScreen),
            ResultPanels.Daily().Exposing(out hub._dailyRewardScreen),
            FreePlayPanel.Build(RecordPanel.Build().Get<RecordControlWindow>()!).Exposing(out hub._freegameScreen),
            FreePlayPanel.TimeIsUp().Exposing(out hub._freeTimeWindow),
        ];
    }
}
