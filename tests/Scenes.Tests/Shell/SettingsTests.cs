/*
 * Covers the settings window and the record it stores under "SettingsState". Persistence is tested
 * by playing two games on one host: what the first stores, the second has to load.
 * AssertAllChanged compares the mixer, the notification switch, the icons and the texts with the
 * choices made, and expects the settings window to be open already.
 */
using Tovin.Audio;
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void EveryChoiceHoldsAtOnceAndAfterQuittingWithTheWindowOpen()
    {
        var host = AfterTutorial();
        FromMap(host, (game, hub) =>
        {
            game.Tap("Settings");
            // The four taps are the changes that AssertAllChanged looks for; a new setting has to
            // be added in both places.
            Array.ForEach(["Music", "Sound", "Bell", "Russian"], game.Tap);
            // The story ends with the window still open, so nothing here depends on a save made at
            // closing.
            AssertAllChanged(game);
        });
        Assert.Empty(host.Notifications.Scheduled);

        FromMap(host, (game, hub) =>
        {
            game.Tap("Settings");
            AssertAllChanged(game);
        });
    }

    [Fact]
    public void AfterALanguageChangeOneEscapeLeadsToTheMapAndEverythingStillSounds() => FromMap((game, hub) =>
    {
        game.Tap("Settings");
        game.Tap("Russian");
        game.Back();

        Assert.Equal([hub._mapScreen.Name], hub.VisiblePanels());
        // Changing the language must leave the map's music running and the sound groups usable, so
        // both an existing voice and a new one are checked.
        Assert.Contains(game.World.Mixer.Voices, voice => voice.Clip.Name == "Map");
        Assert.NotNull(Sound.Victory.Play(hub.Node));
    });

    [Theory]
    [InlineData("", "cannot be read")]
    [InlineData("{\"IsPush\": ", "cannot be read")]
    [InlineData("{\"$type\": \"System.Diagnostics.Process, System.Diagnostics.Process\"}", "cannot be read")]
    [InlineData("{\"Lang\": \"Klingon\"}", "Unknown language")]
    public void ABadRecordIsLoggedAndReplacedAtTheNextSave(string stored, string logged)
    {
        var host = AfterTutorial();
        // Written after the tutorial run has ended, so the next start on this host is the one that
        // meets the bad record.
        host.Settings.SetString("SettingsState", stored);
        FromMap(host, (game, hub) =>
        {
            Assert.Contains(game.Entries, entry => entry.Message.Contains(logged));
            game.Tap("Settings");
            game.Tap(game.WaitFor<SettingsWindow>().CloseSetting);
            game.Run(1);

            // Closing the window stores the defaults over the bad record, and Load then reads them
            // back.
            Assert.Equivalent(new { IsPush = true, Lang = "English" }, SettingsState.Load());
        });
    }

    private static void AssertAllChanged(Player game)
    {
        var window = game.WaitFor<SettingsWindow>();
        game.Step();
        Assert.True(game.World.Mixer is { AreSoundsMuted: true, Music.IsMuted: true });
        Assert.True(window is { Notifications.NotificationsOn: false, _pushButton.IsOn: false });
        // Index 0 is the icon that shows while the music or sound is off.
        Assert.True(window._iconsMusic[0].Active && window._iconsSound[0].Active);
        Assert.Contains(window.GetAllInChildren<Label>(), label => label.Text == "Настройки");
    }
}
