/*
 * Exercises the voice recorder from permission dialogs to the bytes of the saved WAV file, against
 * a simulated microphone and phone. Open puts the panel on the map screen, Answer checks and
 * dismisses one dialog, and ReadSaved loads a saved file and verifies its header. Two tests need
 * no map: they call Save or WavFile.Write directly to pin down file names and sample conversion.
 */
using Tovin.Permissions;
using Tovin.Playtest;
using Tovin.Scenes.Shell;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

public sealed class RecordingTests
{
    [Theory]
    [InlineData("Record")]
    [InlineData("Close")]
    [InlineData("")]
    public void EveryWayOutStopsTheMicrophoneRestoresTheVolumeAndKeepsTheVoice(string button) => FromMap((game, hub) =>
    {
        // An empty button name stands for touching nothing, so that the recording has to end by
        // its own time limit.
        var window = Open(game, hub);
        game.Tap("Record");
        game.Run(0.5);
        // Two of the three samples lie beyond full scale, to show that they are clamped on the way
        // to the file.
        game.Host.Microphone.Say([0.5f, 3, -3]);
        Assert.Equal(0.2f, game.World.Mixer.SoundsVolume);
        if (button != "")
        {
            game.Tap(button);
        }

        // Half a second has already been recorded, so 14.6 more allows 15.1 in all, just over the
        // fifteen-second limit. A button has to stop the capture almost at once.
        game.RunUntil(() => !game.Host.Microphone.IsCapturing, limit: button == "" ? 14.6 : 0.1);
        Assert.Equal(1, game.World.Mixer.SoundsVolume);

        window.Save("song", window.GetRecordClip()!);
        var wav = ReadSaved(game, "song", samples: 3);
        // The header takes 44 bytes, so with two bytes per sample the sound starts at index 22.
        // The fourth value is the first of the silence after the three samples.
        Assert.Equal([16384, 32767, -32767, 0], Enumerable.Range(22, 4).Select(i => (int)BitConverter.ToInt16(wav, 2 * i)));
    });

    [Theory]
    [InlineData("../escaped")]
    [InlineData("voices/escaped")]
    [InlineData("..\\escaped")]
    [InlineData("rooted")]
    public void ARecordingIsSavedOnlyUnderAPlainName(string name)
    {
        using var game = new Simulation();
        // Where "../escaped" would land when resolved from the RecordVoice folder. The rooted case
        // names the same place by its full path, without the extension because saving adds ".wav".
        var outside = Path.Combine(game.Host.DataFolder, "escaped.wav");
        if (name == "rooted")
        {
            name = Path.ChangeExtension(outside, null);
        }

        var saved = new RecordControlWindow().Save(name, new SoundClip("voice", [0.5f]));

        Assert.Equal((false, false), (saved, File.Exists(outside)));
        // A refusal returns false and logs exactly one error, which must quote the rejected name.
        Assert.Contains(name, Assert.Single(game.Errors).Message);
    }

    [Fact]
    public void ASampleBeyondFullScaleIsWrittenAtFullScaleRatherThanWrappedAround()
    {
        var path = Path.GetTempFileName();
        // Two channels of two frames take four samples, so the fifth, 99, must not be written. One
        // silent frame adds two zeros: six samples, or 12 bytes after the header.
        WavFile.Write(path, new WavFile.ClipData(2, 2, [1.5f, -2, 0.5f, 0, 99]), sampleRate: 8000, silentFrames: 1);
        var wav = File.ReadAllBytes(path);
        File.Delete(path);

        // Offset 28 holds the bytes per second: 2 channels × 2 bytes × 8000 = 32000.
        Assert.Equal((44 + 12, 2 * 2 * 8000), (wav.Length, BitConverter.ToInt32(wav, 28)));
        Assert.Equal(
            [32767, -32767, 16383, 0, 0, 0], Enumerable.Range(22, 6).Select(i => (int)BitConverter.ToInt16(wav, 2 * i)));
    }

    [Fact]
    public void AClipThatIsNotTheWindowsOwnIsSavedWithItsOwnLength() => FromMap((game, hub) =>
    {
        var window = Open(game, hub);
        // The window has recorded nothing here, so the length in the file can come from no other
        // place than this clip's five samples.
        var clip = new SoundClip("other", [0.25f, -0.25f, 0.5f, 0.5f, 1], sampleRate: 44100);

        window.Save("other", clip);

        ReadSaved(game, "other", samples: 5);
    });

    [Fact]
    public void RefusalsAreExplainedAndACancelIsNoConsent() => FromMap((game, hub) =>
    {
        var microphone = PermissionBridge.SystemName(AndroidPermission.RECORD_AUDIO);
        game.Host.Phone.Ungranted[microphone] = PermissionAnswer.Denied;
        var window = Open(game, hub);
        Answer(game, "PERMISSION_REQUEST_RECORD", "POPUP_CANCEL");
        // Cancelling the game's own dialog must not count as having asked the system, or the later
        // request would be treated as a repeat.
        Assert.False(AndroidPermissionHelper.DidAskForPermission(AndroidPermission.RECORD_AUDIO));

        window.CheckPermission();
        Answer(game, "PERMISSION_REQUEST_RECORD", "POPUP_OK");
        // Changed between the two dialogs: the first request meets a plain denial, and the
        // repeated one a final denial, which leads to the dialog about the settings.
        game.Host.Phone.Ungranted[microphone] = PermissionAnswer.DeniedForGood;
        Answer(game, "PERMISSION_REQUEST_RECORD_2", "POPUP_OK");
        Answer(game, "PERMISSION_SETTINGS", "POPUP_OK");
        game.Tap("Record");
        Answer(game, "PERMISSION_RECORD_NOT_FOUND", "POPUP_OK");
        Assert.False(game.Shows<Dialog>() || game.Host.Microphone.IsCapturing);

        // Plays the part of a player who grants the permission in the system settings. Capture
        // must then start on the return to the game, without another tap.
        game.Host.Phone.Ungranted.Clear();
        game.MinimiseAndReturn();
        Assert.True(game.Host.Microphone.IsCapturing);
    });

    [Fact]
    public void WithNoMicrophoneTheToggleSpringsBack() => FromMap((game, hub) =>
    {
        game.Host.Microphone.Devices = [];
        // The error is announced beforehand; the word is Russian for "microphones" and has to
        // occur in the logged message.
        game.ExpectError("микрофоны");
        var window = Open(game, hub);
        game.Tap("Record");
        game.Run(0.2);

        Assert.Single(game.Errors);
        Assert.Equal((false, 1, null), (window._rectBtn.IsOn, game.World.Mixer.SoundsVolume, window.GetRecordClip()));
    });

    /// <summary>Reads a saved recording, checking that its header counts the clip and the fifteen silent seconds.</summary>
    private static byte[] ReadSaved(Player game, string name, int samples)
    {
        // Deletes the whole data folder after reading, so it can be called once per save. For
        // three samples the data size is 2 × (3 + 661500) = 1323006 bytes; offset 4 holds that
        // plus 36, and offset 40 the size itself.
        var wav = File.ReadAllBytes(Path.Combine(game.Host.DataFolder, "RecordVoice", name + ".wav"));
        Directory.Delete(game.Host.DataFolder, recursive: true);
        var dataSize = 2 * (samples + 15 * 44100);
        Assert.Equal(
            (44 + dataSize, 36 + dataSize, dataSize),
            (wav.Length, BitConverter.ToInt32(wav, 4), BitConverter.ToInt32(wav, 40)));
        return wav;
    }

    private static RecordControlWindow Open(Player game, GameplayInterface hub)
    {
        RecordPanel.Build().Spawn(hub._mapScreen.Node).Active = true;
        // One frame lets the freshly spawned panel start up before the window is used.
        game.Step();
        return game.Find<RecordControlWindow>()!;
    }

    /// <summary>
    /// Looks the expected text up by its key, so the check holds in whatever language is set. The
    /// closing second leaves time for a following dialog to appear.
    /// </summary>
    private static void Answer(Player game, string expectedKey, string button)
    {
        Assert.Equal(game.World.Texts.Get(expectedKey), game.WaitFor<Dialog>(limit: 1)._message.Text);
        game.Tap(button);
        game.Run(1);
    }
}
