/*
 * Drives the game one frame at a time: each turn empties SDL's event queue, runs a world frame,
 * shows it and waits out the rest of the period. Events pass through the InputTranslator to Post
 * and so reach the world before that turn's Frame. A quit is noticed only at the top of the loop,
 * so the turn in which it is requested still runs to its end.
 */
using System.Diagnostics;

namespace Tovin.Desktop.Windowing;

/// <summary>Runs a world in a window until either wants to end.</summary>
internal sealed class FrameLoop(GameWindow window, World world, bool isTraced)
{
    private const int DefaultFrameRate = 60;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private static readonly TimeSpan ReportPeriod = TimeSpan.FromSeconds(5);

    private readonly Stopwatch _sinceReport = Stopwatch.StartNew();
    private int _picturesSinceReport;
    private bool _hasShownPicture;
    private ulong _nextFrame;

    public void Run()
    {
        var input = new InputTranslator(Post);
        while (!world.IsQuitRequested)
        {
            ReadEvents(input);
            world.Frame();
            // Show must stay on the left of the test, as it does the drawing; with the operands
            // swapped, an untraced game would show nothing.
            if (window.Show(world) && isTraced)
            {
                TracePicture();
            }

            WaitForNextFrame();
        }
    }

    private unsafe void ReadEvents(InputTranslator input)
    {
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            switch (raw.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    world.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    window.DropTextures();
                    break;
                default:
                    // The metrics are read again for each event, so a position is converted with
                    // the window's size at that moment.
                    input.Translate(raw, window.Metrics);
                    break;
            }
        }
    }

    private void Post(InputEvent input)
    {
        // Keys and text stay out of the log: they may spell a sign-in code.
        if (isTraced
            && input is InputEvent.PointerDown or InputEvent.Resized or InputEvent.Focus or InputEvent.Background)
        {
            Log.Info(input.ToString());
        }

        world.Post(input);
    }

    /// <summary>Holds the rate down where vertical sync does not. A late frame is not made up for.</summary>
    private void WaitForNextFrame()
    {
        // Without a target from the quality settings this is 1,000,000,000 / 60, or 16,666,666
        // nanoseconds.
        var period = NanosecondsPerSecond / (ulong)(world.Quality.TargetFrameRate ?? DefaultFrameRate);
        var now = SDL_GetTicksNS();
        // A frame ready 10 ms after the last mark waits about 6.7 ms at 60 a second; one ready
        // after 20 ms waits not at all and sets the mark to now. Taking the larger value also
        // keeps the unsigned subtraction below from wrapping round.
        _nextFrame = Math.Max(_nextFrame + period, now);
        SDL_DelayNS(_nextFrame - now);
    }

    private void TracePicture()
    {
        if (!_hasShownPicture)
        {
            _hasShownPicture = true;
            Log.Info("First picture");
        }

        _picturesSinceReport++;
        // Runs only after a picture was shown, so the rate counts pictures and not turns of the
        // loop: 300 in 5 seconds give 60.0.
        if (_sinceReport.Elapsed >= ReportPeriod)
        {
            Log.Info(
                $"{_picturesSinceReport / _sinceReport.Elapsed.TotalSeconds:0.0} frames a second, "
                + $"{world.DrawList.Batches.Length} batches, {window.TextureBytes >> 20} MB of textures, "
                + $"{GC.GetTotalMemory(false) >> 20} MB of objects in a heap of {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20}, "
                + $"{Environment.WorkingSet >> 20} MB resident");
            _picturesSinceReport = 0;
            _sinceReport.Restart();
        }
    }
}
