/*
 * Runs the game from command line to exit code. Main parses and invokes, which calls Launch; that
 * claims the data folder, sets up logging and turns exceptions into exit code 1, while Play builds
 * window, host and world and runs the frame loop. SIGTERM and SIGINT ask the world to quit.
 */
using System.Runtime.InteropServices;
using Tovin.Desktop.Windowing;
using Tovin.Scenes;

namespace Tovin.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => LaunchOptions.Command(Launch).Parse(arguments).Invoke();

    private static unsafe int Launch(LaunchOptions options)
    {
        Log.Written += entry => Print(entry, options);
        // Comes before the log file, so that a second instance does not write into the log of the
        // first.
        if (!DataFolderLock.TryAcquire(options.DataFolder, out var folderLock))
        {
            var refusal = $"Tunewick is already running with the data folder {options.DataFolder}.";
            Console.Error.WriteLine(refusal);
            if (GameWindow.MayHaveDisplay)
            {
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, refusal, null);
            }

            return 1;
        }

        var logFile = new RollingFile(Path.Combine(options.DataFolder, "game.log"));
        Log.Written += entry => logFile.Append($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
        try
        {
            return Play(options);
        }
        catch (Exception error) when (error is SdlException or DirectoryNotFoundException)
        {
            Log.Error(error.Message);
            return 1;
        }
        catch (Exception error)
        {
            // Into the log file, since a game started from a menu has no console.
            Log.Exception(error, "The game has stopped");
            return 1;
        }
        finally
        {
            // Play has disposed of world, host and window by now. The lock goes last, so that no
            // other instance gets the folder while this one is still shutting down.
            SDL_Quit();
            folderLock.Dispose();
        }
    }

    private static int Play(LaunchOptions options)
    {
        if (!GameWindow.MayHaveDisplay)
        {
            Log.Error("There is no display to open a window on: neither DISPLAY nor WAYLAND_DISPLAY is set.");
            return 1;
        }

        var assets = AssetFolder.Locate();
        // Disposal runs backwards, world, host, window, so each goes before what it was built on.
        using var window = new GameWindow(assets);
        using var host = new DesktopHost(options, assets, window);
        using var world = new World(host);
        world.Post(new InputEvent.Resized(window.Metrics.Panel.w, window.Metrics.Panel.h));
        // Scenes must be registered before their names are checked below.
        world.Run(() => GameScenes.Register(world));

        var scene = options.Scene ?? GameScenes.First;
        if (!world.Scenes.Names.Contains(scene))
        {
            Log.Error($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", world.Scenes.Names)}.");
            return 1;
        }

        using var terminated = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupted = QuitOn(PosixSignal.SIGINT, world);
        world.Scenes.Load(scene);
        new FrameLoop(window, world, options.IsVerbose).Run();
        return 0;
    }

    /// <summary>Ends the game in good order, so that it saves.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel stops the signal from ending the process at once. The handler runs on another
            // thread, so Quit is posted to the main one.
            context.Cancel = true;
            world.MainThread.Post(world.Quit);
        });

    private static void Print(LogEntry entry, LaunchOptions options)
    {
        // Without --verbose only Info entries are held back; game.log receives them all the same.
        if (options.IsVerbose || entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
