/*
 * Renders one track of notes to a stereo clip through a SoundFont. Play builds a fresh synthesizer
 * for each call, with SetUp choosing the preset, pan and reverb, and KeyMoves turns the notes into
 * a sorted list of presses and releases. Play then alternates: it renders audio up to the next
 * move's time and only then applies the move, because the synthesizer knows nothing of later
 * events. The loaded font is the only state that calls share.
 */
using MeltySynth;
using Tovin.Composer.Arranging;
using Tovin.Composer.Notation;

namespace Tovin.Composer.Sound;

/// <summary>Plays a track on the SoundFont's instruments. The font is loaded when first needed.</summary>
public sealed class Sampler(string soundFontPath)
{
    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int BankSelect = 0;
    private const int Pan = 10;
    private const int ReverbSend = 91;

    /// <summary>
    /// Lazy keeps the exception too: after a missing file, the same Sampler goes on failing even if
    /// the font is installed meanwhile.
    /// </summary>
    private readonly Lazy<SoundFont> _font = new(() => File.Exists(soundFontPath)
        ? new SoundFont(soundFontPath)
        : throw new ComposerException($"No SoundFont at {soundFontPath}: install fluid-soundfont-gm."));

    public Clip Play(Track track, double seconds)
    {
        // MIDI reserves channel 9, counted from 0, for percussion.
        int channel = track.Voice.Preset.IsKit ? DrumChannel : 0;
        Synthesizer synthesizer = SetUp(track.Voice, channel);
        Clip clip = Clip.Stereo(seconds);
        int position = 0;

        void RenderUpTo(int end)
        {
            synthesizer.Render(clip.Channels[0].AsSpan(position..end), clip.Channels[1].AsSpan(position..end));
            position = end;
        }

        foreach ((double time, int key, int velocity) in KeyMoves(track.Notes))
        {
            // A release may fall after the clip's end, where slicing would throw. In a clip of 2
            // seconds, a move at 2.5 renders only up to 2.
            RenderUpTo(Math.Min(Clip.Samples(time), clip.Length));
            synthesizer.NoteOn(channel, key, velocity);
        }

        // The stretch after the last move still holds ringing notes and reverb.
        RenderUpTo(clip.Length);
        return clip.Centred();
    }

    /// <summary>Presses and releases (velocity 0) in order. A key that is struck again is let go first.</summary>
    private static IEnumerable<(double Time, int Key, int Velocity)> KeyMoves(IReadOnlyList<Note> notes)
    {
        // The earlier of the note's own end and the next start of the same key. A note from 0 to 2
        // whose key is struck again at 1 is released at 1.
        double Release(Note note) => notes
            .Where(other => other.Key == note.Key && other.Start > note.Start)
            .Select(other => other.Start)
            .Append(note.End)
            .Min();

        // At equal times velocity 0 sorts first, so a repeated key is released before it is
        // pressed. The other way round, the release would cut off the new note.
        return notes
            .SelectMany(note => new[] { (note.Start, note.Key, note.Velocity), (Release(note), note.Key, 0) })
            .OrderBy(move => move.Item1)
            .ThenBy(move => move.Item3);
    }

    private Synthesizer SetUp(Notation.Voice voice, int channel)
    {
        (int bank, int program) = voice.Preset;
        // Checked here because MeltySynth falls back to another preset without complaint, and the
        // track would play on the wrong instrument.
        if (!_font.Value.Presets.Any(preset => preset.BankNumber == bank && preset.PatchNumber == program))
        {
            throw new ComposerException($"The SoundFont has no preset {bank}:{program} for '{voice.LineName}'.");
        }

        var synthesizer = new Synthesizer(_font.Value, Clip.SampleRate);
        // MeltySynth itself adds 128 to the bank on the percussion channel, so a kit sends 0.
        synthesizer.ProcessMidiMessage(channel, ControlChange, BankSelect, voice.Preset.IsKit ? 0 : bank);
        synthesizer.ProcessMidiMessage(channel, ProgramChange, program, 0);
        // Pan from -1 to 1 becomes 1 to 127, with 64 in the middle.
        synthesizer.ProcessMidiMessage(channel, ControlChange, Pan, (int)(64 + 63 * voice.Pan));
        synthesizer.ProcessMidiMessage(channel, ControlChange, ReverbSend, (int)(127 * voice.Reverb));
        return synthesizer;
    }
}
