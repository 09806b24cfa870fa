/*
 * Measures frame cost, song timing and free play, each in a game of its own started from the same
 * veteran save. FromMap brings such a game to the main window and hands the player to a
 * measurement. All three write into one dictionary under their own keys, and Run returns it
 * rounded to three decimals.
 */
using System.Diagnostics;
using Tovin.Desktop;
using Tovin.Spawn;
using Tovin.Tunewick;

namespace Tovin.Playtest;

/// <summary>Measures speed and timing on the hardest level with a full stage. It reports, and judges nothing.</summary>
internal static class Bench
{
    private const int HardestLevel = 15;

    private static readonly (CustomizationSlotIds Slot, string Item)[] Decorations =
    [
        (CustomizationSlotIds.S1, "S1_Rainbow"),
        (CustomizationSlotIds.S2, "S2_Flowers"),
        (CustomizationSlotIds.S3, "S3_Balloons"),
        (CustomizationSlotIds.S4, "S4_Lanterns"),
        (CustomizationSlotIds.S5, "S5_Confetti"),
    ];

    public static object Run()
    {
        var display = new OffscreenDisplay();
        var figures = new Dictionary<string, double>();
        var veteran = new SavedGame { Stars = [.. Enumerable.Repeat(3, HardestLevel)] };

        // Installs the save on a new host each time, so no measurement starts from what the one
        // before has left. All items are opened first, as the decorations are needed on stage.
        void FromMap(Action<Player> measure) => GameApp.Play(veteran.Install(display.CreateHost()), player =>
        {
            player.WaitFor<MainWindow>().UserState.OpenAllItems();
            measure(player);
        });

        // The level is prepared while the arguments are evaluated, so loading and decorating stay
        // out of the figures.
        FromMap(player => MeasureFrames(player, StartHardestLevel(player), figures));
        FromMap(player => TimingBench.MeasureSong(player, StartHardestLevel(player), figures));
        FromMap(player => TimingBench.MeasureFreePlay(player, figures));
        return figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));
    }

    private static ZizOver StartHardestLevel(Player player)
    {
        var journey = new Journey(player);
        journey.OpenStoryLevel(HardestLevel);
        var song = journey.Prepare();
        foreach (var (id, item) in Decorations)
        {
            player.World.Scenes.FindAll<CustomizationSlot>()
                .Find(slot => slot.CustomizationSlotId == id)!
                .Accept(Player.Resolve<MovableObjectSpawner>().Spawn(item, Vector3.Zero));
        }

        return song;
    }

    private static void MeasureFrames(Player player, ZizOver song, Dictionary<string, double> figures)
    {
        var drummer = new Drummer(player, song);
        // Room for 10,000 frames is reserved because Add lies inside the counted span: a growing
        // list would show up as bytes allocated by the game.
        var milliseconds = new List<double>(capacity: 10_000);
        var fullCollections = GC.CollectionCount(2);
        long allocated = 0;
        while (song.IsPlaying)
        {
            // The drummer acts before the readings are taken, so the cost of making the input is
            // not charged to the frame.
            drummer.Act();
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            player.Step();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        milliseconds.Sort();
        // Needs at least one frame. Multiplying first keeps the whole-number division exact
        // enough: 2,000 sorted frames give index 1980, with 19 slower ones above it.
        figures["frame_p99_ms"] = milliseconds[milliseconds.Count * 99 / 100];
        figures["alloc_bytes_per_frame"] = (double)allocated / milliseconds.Count;
        // The difference counts only the full collections that fell within the song.
        figures["gen2"] = GC.CollectionCount(2) - fullCollections;
    }
}
