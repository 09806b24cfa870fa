using Tovin.Audio;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>Reads timing errors from the mixer's output and from where the notes are drawn.</summary>
internal static class TimingBench
{
    private const int Pauses = 20;
    private const double FreePlaySeconds = 600;

    // Clicks keep clear of a clip's very ends, which the mixer fades.
    private const double Inset = 0.01;

    private const int Opening = 1;
    private const int Closing = 2;
    private const int Beat = 3;

    public static void MeasureSong(Player player, ZizOver song, Dictionary<string, double> figures)
    {
        var track = new ClickTrack(player);
        var level = song.CurrentLevel!;
        var musician = $"NPC{(int)level.SongId + 1}";
        foreach (var map in level.TapMaps.DistinctBy(map => map.SoundId))
        {
            track.Replace($"{map.SoundId}_{musician}", length => Enumerable.Range(0, map.Elements.Count)
                .Select(element => (Beat, Inset + element * map.PartLength))
                .Append((Opening, 2 * Inset))
                .Append((Closing, length - 2 * Inset)));
        }

        // The outro must follow the last segment as closely as one segment follows another.
        track.Replace($"{level.SongId}_OUTRO_{musician}", _ => [(Opening, 2 * Inset)]);

        var arrivals = PlayWithPauses(player, song, track);
        for (var end = track.Now + 1; track.Now < end;)
        {
            track.Step();
        }

        var beats = track.Heard(Beat);
        figures["seam_error_ms"] = 1000 * track.Heard(Closing).Zip(track.Heard(Opening).Skip(1))
            .Max(seam => Math.Abs(seam.Second - seam.First - 4 * Inset));
        figures["note_error_ms"] = 1000 * arrivals.Max(arrival => beats.Min(beat => Math.Abs(beat - Inset - arrival)));
    }

    public static void MeasureFreePlay(Player player, Dictionary<string, double> figures)
    {
        var visit = new FreePlayVisit(player, new Journey(player));
        var screen = visit.Enter();
        visit.EquipTheGirls(screen);

        // Each player clicks once a segment, at a height and a place of her own.
        var track = new ClickTrack(player);
        var instruments = Enum.GetValues<SoundType>().Except([SoundType.None, SoundType.VOC_REC]);
        string[] players = [.. instruments.Select(type => $"{type}"), "Npc1"];
        foreach (var (index, name) in players.Index())
        {
            foreach (var segment in Enum.GetValues<SoundId>())
            {
                track.Replace($"I_{segment}_{name}", _ => [(index + 1, 1 + index * Inset)]);
            }
        }

        for (var end = track.Now + FreePlaySeconds; track.Now < end;)
        {
            track.Step();
        }

        var band = players.Select((_, index) => track.Heard(index + 1).ConvertAll(time => time - index * Inset))
            .Where(times => times.Count > 0).ToList();
        var lastTurn = band.Count >= 4
            ? band.Min(times => times.Count) - 1
            : throw new InvalidOperationException("The band was not heard");
        figures["drift_ms"] = 1000 * (band.Max(times => times[lastTurn]) - band.Min(times => times[lastTurn]));
    }

    /// <summary>Gives the times of the frames in which a note's head was first drawn at or past its zone's centre.</summary>
    private static List<double> PlayWithPauses(Player player, ZizOver song, ClickTrack track)
    {
        var arrived = new HashSet<UserAction>();
        var arrivals = new List<double>();
        var pauses = 0;
        var resumedAt = track.Now;
        for (; song.IsPlaying; track.Step())
        {
            foreach (var note in song.Notes)
            {
                // Sound already on its way is still heard when a pause lands, so a beat in that moment precedes its note.
                if (note._pointer.Position.Y <= note.Node.Position.Y + 0.01f && arrived.Add(note.UserAction)
                    && track.Now > resumedAt + 2 * Mixer.Latency)
                {
                    arrivals.Add(track.Now);
                }
            }

            // A pause between a segment's closing click and the next one's opening click would read as a gap.
            if (pauses < Pauses && track.Now > resumedAt + 1.7 && track.IsMidClip)
            {
                PauseAndGoOn(player, song, track);
                resumedAt = track.Now;
                pauses++;
            }
        }

        return pauses == Pauses
            ? arrivals
            : throw new InvalidOperationException($"The song left room for only {pauses} pauses");
    }

    private static void PauseAndGoOn(Player player, ZizOver song, ClickTrack track)
    {
        player.Press(Key.Escape);
        var pause = player.WaitFor<PauseScreen>();
        while (song.IsPaused)
        {
            if (player.ButtonFor(pause.Continue) is { } button)
            {
                player.Tap(button);
            }

            track.Step();
        }
    }
}
