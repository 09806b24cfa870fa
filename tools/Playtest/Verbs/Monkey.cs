/*
 * Draws visits from one seeded random source until the requested game time is used up, plays them
 * and gathers their outcomes in a report. A visit that throws is recorded and the next one still
 * runs. Failed visits print the end of their trace, with the seed and number that replay them.
 */
using System.Security.Cryptography;
using System.Text;
using Tovin.DevServer;

namespace Tovin.Playtest;

/// <summary>Hands the game to a toddler, visit after visit, each from another stage of progress.</summary>
internal static class Monkey
{
    private const int TraceLines = 40;

    /// <param name="minutes">The toddler's own game time; the checks between her bursts come on top.</param>
    /// <param name="onlyVisit">Replays this one visit, and prints all that happened in it.</param>
    public static MonkeyReport Run(int seed, double minutes, int? onlyVisit, bool isOnline)
    {
        using var server = isOnline ? PushyServer() : null;
        var random = new Random(seed);
        var stages = SavedStages.Make();
        var report = new MonkeyReport();
        var everything = new StringBuilder();
        var left = minutes * 60;
        for (var number = 1; left > 0; number++)
        {
            // Successive visits take successive stages. The cast to uint keeps the index from
            // going negative: seed -5 and visit 1 give 4294967292 before the remainder is taken.
            var (name, save, bursts) = stages[(int)((uint)(seed + number) % stages.Count)];
            var lengths = Enumerable.Range(0, bursts).Select(_ => random.Next(10, 80)).ToArray();
            var visit = new Visit(random.Next(), save, lengths);
            // Skipped visits also draw their numbers and use up time, so visit 7 gets the same
            // seed and bursts alone as in a full run.
            left -= lengths.Sum();
            if (onlyVisit is null || onlyVisit == number)
            {
                var failure = Try(() => visit.Play(server));
                report.Add(visit, failure);
                everything.AppendJoin('\n', visit.Trace);
                if (failure is not null || onlyVisit is not null)
                {
                    var outcome = failure?.ToString() ?? "clean";
                    var trace = onlyVisit is null ? visit.Trace.TakeLast(TraceLines) : visit.Trace;
                    Console.Error.WriteLine($"--seed {seed} --visit {number}, from {name}: {outcome}");
                    Console.Error.WriteLine(string.Join('\n', trace));
                }
            }
        }

        // Equal digests mean equal traces. A replay hashes a single visit, so compare it only with
        // another replay of that visit.
        report.Digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{everything}")))[..12];
        return report;
    }

    private static LocalBackend PushyServer() => new()
    {
        Ads = { IsOn = true, FirstTimer = 15, RegularTimer = 45 },
        Promo = { IsOn = true, FirstTimer = 25, RegularTimer = 55 },
    };

    private static Exception? Try(Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
