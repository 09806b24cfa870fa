/*
 * Runs the development server from the command line until it is interrupted. Main declares the
 * options, lets PromoOptions add its own and parses the arguments; the action then turns the
 * values into ServerOptions for Serve. Serve builds the backend first and applies the promo
 * settings second, because those are written to properties of the live backend.
 */
using System.CommandLine;

namespace Tovin.DevServer;

internal static class Program
{
    private static Task<int> Main(string[] arguments)
    {
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for accounts, saves, the certificate and the keys.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Tunewick.DevServer")),
        };
        var port = new Option<ushort>("--port")
        {
            Description = "The HTTPS port; 0 for any free one.",
            DefaultValueFactory = _ => 5443,
        };
        // The default is read from ServerOptions so that the two cannot drift apart: 15 minutes
        // there gives 900 here.
        var lifetime = new Option<uint>("--token-seconds")
        {
            Description = "How long an access token lasts.",
            DefaultValueFactory = _ => (uint)new ServerOptions().AccessLifetime.TotalSeconds,
        };

        var command = new RootCommand("Tunewick's backends on this machine, for development.")
        {
            folder,
            port,
            lifetime,
        };
        var promo = new PromoOptions();
        foreach (var option in promo.All)
        {
            command.Add(option);
        }

        // The parse result reaches promo twice: OffersBundle while the options are built, as that
        // property is init-only, and Apply once there is a backend.
        command.SetAction((given, interrupted) => Serve(
            new ServerOptions
            {
                Folder = given.GetRequiredValue(folder).FullName,
                Port = given.GetValue(port),
                AccessLifetime = TimeSpan.FromSeconds(given.GetValue(lifetime)),
                OffersPopupBundle = promo.OffersBundle(given),
                Console = Console.Out,
            },
            backend => promo.Apply(given, backend),
            interrupted));
        return command.Parse(arguments).InvokeAsync();
    }

    private static async Task<int> Serve(
        ServerOptions options, Action<LocalBackend> setUp, CancellationToken interrupted)
    {
        try
        {
            using var backend = new LocalBackend(options);
            setUp(backend);
            Console.WriteLine(
                $"Serving https://{backend.Settings.AccountHost} from {backend.Folder}. Start the game with:");
            Console.WriteLine($"  dotnet run --project src/Desktop -c Release -- --backend \"{backend.SettingsFile}\"");
            // SuppressThrowing lets the cancelled delay return normally, so an interrupt disposes
            // the backend and gives exit code 0 instead of an exception.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // File, access and data errors end as a plain message and exit code 1; other
            // exceptions leave Serve.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
