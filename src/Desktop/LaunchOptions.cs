using System.CommandLine;

namespace Tovin.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, string? Scene, string? Link, bool IsVerbose)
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
        link.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && !Uri.IsWellFormedUriString(text, UriKind.Absolute))
            {
                given.AddError($"'{text}' is neither an option nor a link.");
            }
        });

        var command = new RootCommand("Tunewick, a music game for children.") { dataFolder, scene, verbose, link };
        command.SetAction(given => run(new LaunchOptions(
            given.GetRequiredValue(dataFolder).FullName,
            given.GetValue(scene),
            given.GetValue(link),
            given.GetValue(verbose))));
        return command;
    }

    private static DirectoryInfo DefaultDataFolder() => new(Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Tunewick"));
}
