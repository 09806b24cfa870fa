/*
 * Defines the command line and turns a parsed one into a LaunchOptions record. Command only
 * builds; when the caller invokes the parsed result, the action reads the backend settings and
 * passes everything to run, whose result becomes the exit code.
 */
using System.CommandLine;
using Tovin.Desktop.Backend;

namespace Tovin.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder, string? Scene, string? Link, bool IsVerbose, BackendConnection Backend)
{
    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for saves, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var scene = new Option<string>("--scene")
        {
            Description = "Start in this scene instead of the first.",
            HelpName = "NAME",
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Print the whole log, with clicks and the frame rate.",
        };
        var link = new Argument<string?>("link")
        {
            Description = "A deep link to start with.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // A mistyped option such as "--scen" lands in this argument, so the message speaks of
        // both.
        link.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && !Uri.IsWellFormedUriString(text, UriKind.Absolute))
            {
                given.AddError($"'{text}' is neither an option nor a link.");
            }
        });

        var command = new RootCommand("Tunewick, a music game for children.") { dataFolder, scene, verbose, link };
        // The action must read through the same instance whose options were added, as values are
        // looked up by option object.
        var backend = new BackendOptions();
        foreach (var option in backend.All)
        {
            command.Add(option);
        }

        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(dataFolder).FullName;
            BackendConnection connection;
            // Unusable settings end here with a line on the error stream and exit code 1; run is
            // not called.
            try
            {
                connection = BackendConnection.To(backend.Read(given, folder));
            }
            catch (InvalidDataException error)
            {
                given.InvocationConfiguration.Error.WriteLine(error.Message);
                return 1;
            }

            return run(new LaunchOptions(
                folder, given.GetValue(scene), given.GetValue(link), given.GetValue(verbose), connection));
        });
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise it would come
    /// back empty, and the result would be a "Tunewick" relative to the current folder.
    /// </summary>
    private static DirectoryInfo DefaultDataFolder() => new(Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Tunewick"));
}
