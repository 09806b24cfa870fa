/*
 * Turns the written strokes of one section into timed notes for one player. Arrange finds the line
 * for each of the player's voices and hands it to Play, which splits strokes where the chord
 * changes and asks Keys which keys each tone means. Times come from the section's meter, loudness
 * from the beat, the tone and a small roll of the dice.
 */
using Tovin.Composer.Notation;

namespace Tovin.Composer.Arranging;

/// <summary>Plays a score as a musician would: voices the chords, strums, and leans on the beats.</summary>
public static class Arranger
{
    private const int PlainVelocity = 74;
    private const int VelocityPerWeight = 5;
    private const int Unevenness = 4;
    private const double SecondsPerString = 0.007;

    public static Take Arrange(Score score, Section section, Player player)
    {
        var tracks = new List<Track>();
        foreach (Voice usual in player.Voices)
        {
            if (section.Lines.GetValueOrDefault(usual.LineName) is { Strokes.Count: > 0 } line)
            {
                Voice voice = usual with { Preset = score.Presets.GetValueOrDefault(usual.LineName, usual.Preset) };
                // The seed is made of names alone, so a voice's rolls repeat on every run and do
                // not shift when another voice changes.
                var dice = new Dice($"{score.Name} {section.Name} {voice.LineName}");
                tracks.Add(new Track(voice, [.. Play(section, line, voice, dice)]));
            }
        }

        return tracks.Count > 0
            ? new Take(section, player.Role, tracks)
            : throw section.Heading.Error($"{player.Name} has nothing to play in [{section.Name}]");
    }

    private static IEnumerable<Note> Play(Section section, Line line, Voice voice, Dice dice)
    {
        foreach (Stroke stroke in line.Strokes.SelectMany(stroke => SplitAtChordChanges(section, stroke)))
        {
            double start = section.Meter.Seconds(stroke.Start);
            double end = double.Lerp(start, section.Meter.Seconds(stroke.End), voice.Gate);
            // This gives 74 + 5 * 4 = 94 on the downbeat and 74 between the quavers, before the
            // tone's force and a roll of at most 4 either way.
            int velocity = PlainVelocity + VelocityPerWeight * Meter.Weight(stroke.Start);
            foreach (Tone tone in stroke.Tones)
            {
                if (voice.Preset.IsKit != (tone.Kind == ToneKind.Drum))
                {
                    throw line.Source.Error($"'{voice.LineName}' takes {(voice.Preset.IsKit ? "only" : "no")} drums");
                }

                double lag = tone.Kind is ToneKind.DownStrum or ToneKind.UpStrum ? SecondsPerString : 0;
                foreach ((int index, int key) in Keys(tone, section.Chords[(int)stroke.Start], voice).Index())
                {
                    int force = velocity + tone.Force + dice.Roll(-Unevenness, Unevenness);
                    // The lag moves both ends, so a strummed string keeps its length; the fourth
                    // one starts 3 * 0.007 = 0.021 seconds after the first.
                    yield return new Note(start + index * lag, end + index * lag, key, Math.Clamp(force, 1, 127));
                }
            }
        }
    }

    /// <summary>A tone taken from the chord is struck again when the chord changes under it.</summary>
    private static IEnumerable<Stroke> SplitAtChordChanges(Section section, Stroke stroke)
    {
        double start = stroke.Start;
        for (int step = (int)start + 1; step < stroke.End; step++)
        {
            // Chord is a record, so its Intervals compare by reference; Chord.Parse hands out the
            // shared arrays of Qualities, so the same symbol written twice counts as no change.
            if (section.Chords[step] != section.Chords[step - 1] && stroke.Tones.Any(tone => tone.FollowsChords))
            {
                // A stroke from 0 to 8 over a change at 4 becomes 0 to 4 and 4 to 8, with all its
                // tones, even if just one of them follows the chords.
                yield return stroke with { Start = start, End = step };
                start = step;
            }
        }

        yield return stroke with { Start = start };
    }

    /// <summary>
    /// The order matters, as Play delays each strummed key by its index: over C major from floor 48
    /// a down strum gives 48, 52, 55, 60 and an up strum 60, 55, 52.
    /// </summary>
    private static IEnumerable<int> Keys(Tone tone, Chord chord, Voice voice) => tone.Kind switch
    {
        ToneKind.Written => [tone.Value + voice.Shift],
        ToneKind.Harmony => [chord.KeyUnder(tone.Value) + voice.Shift],
        ToneKind.Degree => [chord.Degree(tone.Value, voice.Floor)],
        ToneKind.Arpeggio => [chord.KeysFrom(voice.Floor).ElementAt(tone.Value)],
        ToneKind.Block => chord.KeysFrom(voice.Floor).Take(chord.Intervals.Count),
        ToneKind.DownStrum => chord.KeysFrom(voice.Floor).Take(4),
        ToneKind.UpStrum => chord.KeysFrom(voice.Floor).Take(4).Skip(1).Reverse(),
        _ => [tone.Value],
    };
}
