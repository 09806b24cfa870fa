/*
 * Captures the microphone into a buffer and turns it into a clip on the window's SoundPlayer. The
 * record toggle is the state that drives everything: Record and its routine adjust the icon and
 * the volume, while OnFixedStep starts the microphone when it finds the toggle on, then reads
 * samples and moves the progress bar at each step. Switching the toggle off, a full bar, a lost
 * microphone, closing and disabling all end in StopCapture, which builds the clip and resets the
 * controls.
 */
using System.Collections;
using Tovin.Permissions;

namespace Tovin.UI;

/// <summary>Records up to fifteen seconds of the player's voice, with the game's sounds turned down meanwhile.</summary>
public sealed partial class RecordControlWindow : Window
{
    public const int Freq = 44100;
    /// <summary>The length of a recording, in seconds.</summary>
    private const int _time = 15;
    private const float VolumeWhileRecording = 0.2f;

    internal Image _fillProgress = null!;
    internal Toggle _rectBtn = null!;

    /// <summary>The toggle's picture while it is off.</summary>
    internal Graphic _idleIcon = null!;

    /// <summary>
    /// True from a successful Microphone.Start until StopCapture; it tells OnFixedStep whether to
    /// start and StopCapture whether there is a clip to build.
    /// </summary>
    private bool _isRecord;
    private SoundPlayer? _recVoice;
    private string? _mic;
    private float[] _samples = [];
    /// <summary>
    /// How much of _samples is filled; the next read goes in from this index.
    /// </summary>
    private int _sampleCount;
    private string _nameAudioClip = "";

    public static event Action<bool>? MuteRecordVoice;

    [Dependency] public AudioSettings AudioSettings { get; private set; } = null!;

    [Dependency] public PermissionBridge PermissionBridge { get; private set; } = null!;

    public string NameAudioClip
    {
        get => _nameAudioClip;
        set => _nameAudioClip = value;
    }

    private static IMicrophone Microphone => World.Current.Host.Microphone;

    /// <summary>The last finished recording, if there is one.</summary>
    public SoundClip? GetRecordClip() => _recVoice?.Clip;

    /// <summary>The record toggle's handler.</summary>
    public void Record(bool isRec)
    {
        if (!PermissionBridge.IsPermitted(Permission))
        {
            // The toggle may already show as on, so it is put back before the message; otherwise
            // OnFixedStep would go on to start the microphone.
            StopCapture();
            Explain("PERMISSION_RECORD_NOT_FOUND");
            return;
        }

        // StartRecord comes here without a press of the toggle, and both the routine and
        // OnFixedStep look at the toggle, not at isRec.
        if (isRec)
        {
            _rectBtn.SetSilently(true);
        }

        StartRoutine(StartRecordVoice());
    }

    public override void Close()
    {
        StopCapture();
        Unmute();
        base.Close();
    }

    /// <summary>Writes a clip, and fifteen seconds of silence after it, to a WAV file in the data folder.</summary>
    public bool Save(string filename, SoundClip clip)
    {
        if (!IsPlainFileName(filename))
        {
            Log.Error($"#@_Save record refused: \"{filename}\" is not a plain file name");
            return false;
        }

        var folder = Path.Combine(World.Current.Host.DataFolder, "RecordVoice");
        var hasExtension = filename.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);
        var path = Path.Combine(folder, hasExtension ? filename : filename + ".wav");
        Log.Info($"#@_filepath: {path}");
        Directory.CreateDirectory(folder);
        // The silence is counted in frames: 15 × 44100 = 661,500, which lasts fifteen seconds in a
        // clip sampled at Freq.
        WavFile.Write(path, clip, _time * Freq);
        Log.Info("#@_Save record true");
        return true;
    }

    /// <summary>A name that stays in the recordings' folder: no folder in it, not rooted, nothing a file system refuses.</summary>
    private static bool IsPlainFileName(string filename) =>
        filename.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0 && !Path.IsPathRooted(filename);

    protected override void OnStart()
    {
        base.OnStart();
        var devices = Microphone.Devices;
        Log.Info($"#@_Microphone.devices: {devices.Count}");
        Log.Info($"#@_Microphone.devices: {string.Join(',', devices)}");
        // Without a device there is nothing to ask permission for, and _mic stays null.
        if (devices.Count > 0)
        {
            _mic = devices[0];
            CheckPermission();
        }
    }

    protected override void OnDisable() => StopCapture();

    protected override void OnFixedStep()
    {
        if (!_rectBtn.IsOn)
        {
            return;
        }

        // The first step with the toggle on starts the capture; after that _isRecord is true and
        // StartCapture is not called again. On failure StopCapture switches the toggle off, so the
        // error is logged once and not at every step.
        if (Microphone.Devices.Count == 0 || (!_isRecord && !StartCapture()))
        {
            Log.Error("Не найдены микрофоны");
            StopCapture();
            Unmute();
            return;
        }

        TakeSamples();
        // Each step adds its share of fifteen seconds: a step of 0.02 s adds about 0.0013, so the
        // bar fills after some 750 steps and the window closes itself.
        _fillProgress.FillAmount += Time.Delta / _time;
        if (_fillProgress.FillAmount >= 1)
        {
            Close();
        }
    }

    private IEnumerator StartRecordVoice()
    {
        // The toggle is read after the wait, so when it is pressed twice in quick succession its
        // final position decides.
        yield return Wait.Seconds(0.01);
        if (_rectBtn.IsOn)
        {
            Log.Info($"#@_start_record_voice_name: {NameAudioClip}");
            _idleIcon.Enabled = false;
            World.Current.Mixer.SoundsVolume = VolumeWhileRecording;
            yield break;
        }

        if (_isRecord)
        {
            Log.Info($"#@_stop_record_voice_name: {NameAudioClip}");
        }

        StopCapture();
    }

    private bool StartCapture()
    {
        // A new buffer for each recording, with room for 15 × 44100 = 661,500 samples.
        _samples = new float[_time * Freq];
        _sampleCount = 0;
        _fillProgress.FillAmount = 0;
        return _isRecord = Microphone.Start(_mic, Freq);
    }

    /// <summary>
    /// The span handed over begins after the samples already taken and shrinks as the buffer fills,
    /// so a read cannot run past the end.
    /// </summary>
    private void TakeSamples() => _sampleCount += Microphone.Read(_samples.AsSpan(_sampleCount));

    /// <summary>
    /// May be called again or with nothing running: it then only resets the toggle, the icon and
    /// the volume, and the last clip is kept.
    /// </summary>
    private void StopCapture()
    {
        if (_isRecord)
        {
            _isRecord = false;
            // Collects what has arrived since the last step, before the microphone is stopped.
            TakeSamples();
            Microphone.Stop();
            _recVoice = Get<SoundPlayer>();
            // Only the filled part becomes the clip: three seconds at 44100 give 132,300 samples,
            // not the whole buffer.
            _recVoice?.Clip = new SoundClip(NameAudioClip, _samples.AsSpan(0, _sampleCount), sampleRate: Freq);
        }

        _rectBtn.SetSilently(false);
        _idleIcon.Enabled = true;
        World.Current.Mixer.SoundsVolume = 1;
    }

    private void Unmute()
    {
        AudioSettings.ChangeSoundSetting(true);
        MuteRecordVoice?.Invoke(false);
    }
}
