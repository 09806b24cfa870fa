/*
 * Builds the play interface around one GameplayInterface. Every panel is built first and written
 * into a field of the hub, then the whole array goes under the ScreenManager.
 */
using Tovin.Scenes.Audio;
using Tovin.Scenes.Kit;
using Tovin.Scenes.Modes;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The interface during play, with every panel under one stack.</summary>
public static class HubCanvas
{
    public static Node Build()
    {
        var hub = new GameplayInterface();
        // The hub has to exist before this list, because the builders fill its fields and the
        // message panel takes its CloseCurrent. The settings panel is exposed twice because two
        // fields refer to it.
        Node[] panels =
        [
            .. ModePanels.Build(hub),
            PausePanel.Build().Exposing(out hub._pauseScreen),
            SettingsPanel.Build().Exposing(out hub._settingsScreen).Exposing(out hub._settingsWindow),
            QuestionPanels.Confirmation().Exposing(out hub._exitScreen),
            QuestionPanels.Popup().Exposing(out hub._universalPopup),
            QuestionPanels.Message(hub.CloseCurrent).Exposing(out hub._messageScreen),
            ShopPanels.Buy().Exposing(out hub._buyScreen),
            ShopPanels.ItemInfo().Exposing(out hub._itemInfoScreen),
            ShopPanels.NotEnoughCoins().Exposing(out hub._hintScreen),
            ShopPanels.BlockedLevel().Exposing(out hub._blockScreen),
            Panel("Trobber", Dimmer(), Spinner()).Exposing(out hub._trobber),
        ];
        // The playlists get the same array as the stack, so a panel added above reaches both.
        return Area("UICanvas", CommonSounds.Playlists(hub, panels), hub, Area("Panels", new ScreenManager()).With(panels));
    }
}
