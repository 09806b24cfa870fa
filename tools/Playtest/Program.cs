/*
 * Builds the command line and turns each verb's outcome into output and an exit code. Main
 * declares the options, hands each verb those it accepts along with a function that reads them,
 * then parses and invokes. Verb wraps that function: its result is printed as JSON, and an
 * exception becomes a JSON line with exit code 1. Handlers therefore report failure by throwing
 * and need not print a result themselves.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;

namespace Tovin.Playtest;

/// <summary>
/// Plays the real game through real input. Every verb ends with one line of JSON, and fails on a logged error.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of everything random.",
            DefaultValueFactory = _ => 1,
        };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        // Has no default factory, so Campaign.Run gets 0 when it is left out.
        var misses = new Option<int>("--miss-every") { Description = "Let every so-manyth note go by." };
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "ru");
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size, as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of mischief.",
            DefaultValueFactory = _ => 30,
        };
        // Nullable, so that leaving it out can be told from asking for visit 0.
        var visit = new Option<int?>("--visit") { Description = "Replay only this visit, and print every deed." };
        var online = new Option<bool>("--online") { Description = "With sign-in, ads and promos from a local backend." };
        // One option object may serve several verbs, as seed does for campaign and monkey. The
        // value returned by Invoke becomes the exit code of the process.
        return new RootCommand("Plays Tunewick on a manual clock, through pointer and key events alone.")
        {
            Verb(
                "campaign",
                "Plays the tutorial, every story level, a daily level and free play.",
                [fps, seed, misses],
                given => Campaign.Run(Math.Max(1, given.GetValue(fps)), given.GetValue(seed), given.GetValue(misses))),
            Verb(
                "tour",
                "Takes a picture of every screen and window.",
                [output, language, size],
                given => Tour.Run(
                    given.GetValue(output)!,
                    given.GetValue(language)!,
                    given.GetValue(size).Width,
                    given.GetValue(size).Height)),
            Verb(
                "monkey",
                "Plays like a toddler, and checks that the game stays playable and loses nothing.",
                [seed, minutes, visit, online],
                given => Monkey.Run(
                    given.GetValue(seed), given.GetValue(minutes), given.GetValue(visit), given.GetValue(online))),
            Verb(
                "account",
                "Signs in on six devices, and deletes the account, against a local backend.",
                [],
                _ => AccountStory.Run()),
            Verb("bench", "Measures speed and timing.", [], _ => Bench.Run()),
        }.Parse(args).Invoke();
    }

    /// <summary>
    /// Accepts exactly two positive whole numbers around a lower-case x. "1280x720" gives (1280,
    /// 720), while "1280", "1280x720x2" and "0x720" are refused.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height) && Math.Min(width, height) > 0)
        {
            return (width, height);
        }

        // The added error stops the verb from running, so the default size of (0, 0) returned here
        // never reaches the tour.
        argument.AddError("A size looks like 1280x720.");
        return default;
    }

    /// <summary>
    /// The options given here are the only ones the verb accepts, so one that run reads must be in
    /// this list too.
    /// </summary>
    private static Command Verb(string name, string description, Option[] options, Func<ParseResult, object> run)
    {
        var command = new Command(name, description);
        Array.ForEach(options, command.Options.Add);
        command.SetAction(given =>
        {
            // Serialising is inside the try as well, so a result that cannot be written also ends
            // in the JSON failure line.
            try
            {
                var result = run(given);
                Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
                // A MonkeyReport collects failures instead of throwing, so it has to be asked. Any
                // other result that gets this far counts as success.
                return result is MonkeyReport { IsClean: false } ? 1 : 0;
            }
            catch (Exception failure)
            {
                // The full exception goes to the error stream, which keeps stack traces out of the
                // standard output that carries the JSON.
                Console.Error.WriteLine(failure);
                // Only the first line of the message is kept; the whole text is on the error
                // stream already.
                Console.WriteLine(JsonSerializer.Serialize(new { errors = 1, failure = failure.Message.Split('\n')[0] }));
                return 1;
            }
        });
        return command;
    }
}
