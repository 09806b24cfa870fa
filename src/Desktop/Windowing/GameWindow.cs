using SkiaSharp;
using Tovin.Desktop.Art;
using Tovin.Desktop.Rendering;

namespace Tovin.Desktop.Windowing;

/// <summary>The native window and everything that draws in it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tunewick";

    private const int IconSide = 128;

    /// <summary>How long a frame waits for new art before it goes out without.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(8);

    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"];

    private readonly IRenderer _renderer;
    private readonly TextureStore _store;
    private readonly TextureGraphics _graphics;
    private Task<SKBitmap>? _icon;

    /// <exception cref="SdlException">There is no display, or no window can be made on it.</exception>
    public GameWindow(AssetFolder assets)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();

        // Started first, the icon also warms the SVG reader up while the window opens.
        var art = new ArtLibrary(Path.Combine(assets.Root, "art"));
        _icon = Task.Run(() => Raster.Draw(
            new SKSizeI(IconSide, IconSide),
            canvas => art.Get("ui/app-icon").Draw(canvas, SKRect.Create(IconSide, IconSide))));
        Handle = Open();
        _renderer = SdlRenderer.CreateBest(Handle);
        _store = new TextureStore(_renderer);
        Typefaces = new Typefaces(assets);
        _graphics = new TextureGraphics(_store, art, Typefaces);
        SDL_SetWindowMinimumSize(Handle, 480, 270);

        // A window manager may overrule this, and a full screen may stand upright: then the game keeps to a band.
        SDL_SetWindowAspectRatio(Handle, WindowMetrics.NarrowestAspect, 0);
        SDL_ShowWindow(Handle);
        SDL_StartTextInput(Handle);
        Log.Info($"Window on {SDL_GetCurrentVideoDriver()}, drawn by {_renderer.Name}");
    }

    /// <summary>False when asking SDL is pointless, and would only make its drivers print complaints.</summary>
    public static bool MayHaveDisplay => !OperatingSystem.IsLinux() || DisplayVariables.Any(IsSet);

    public SDL_Window* Handle { get; }

    public IGraphics Graphics => _graphics;

    public Typefaces Typefaces { get; }

    public string RendererName => _renderer.Name;

    public long TextureBytes => _store.Bytes;

    public WindowMetrics Metrics
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new WindowMetrics(width, height, SDL_GetWindowPixelDensity(Handle));
        }
    }

    /// <summary>Shows the world's last frame; false when the previous picture stays up instead.</summary>
    public bool Show(World world)
    {
        // A new screen appears whole a moment later, rather than piece by piece. The game runs on meanwhile.
        var isComplete = _graphics.Sprites.Collect(Patience) < world.Screen.Width * world.Screen.Height / 8;
        var isShown = isComplete && !world.IsInBackground;
        if (isShown)
        {
            _renderer.Draw(world.DrawList, Metrics.Panel);
            while (world.Screen.WantedCaptures.TryDequeue(out var path))
            {
                Log.Guard(SaveCapture, path);
            }

            _renderer.Present();
        }

        _store.EndFrame();
        if (_icon is { IsCompleted: true })
        {
            Log.Guard(SetIcon, _icon);
            _icon = null;
        }

        return isShown;
    }

    /// <summary>Forgets every texture, after the graphics card has lost them.</summary>
    public void DropTextures() => _store.Dispose();

    public void Dispose()
    {
        _store.Dispose();
        _renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static SDL_Window* Open()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "tunewick");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY"))
        {
            // Looking for a Wayland that is not there prints complaints. SDL_VIDEO_DRIVER still wins.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Left to itself SDL may settle for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new SdlException("There is no display to open a window on");
        }

        var display = SDL_GetPrimaryDisplay();
        var size = new Vector2(1280, 720) * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            size *= MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y));
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        return window is null ? throw new SdlException("Cannot open a window") : window;
    }

    private void SaveCapture(string path)
    {
        using var picture = _renderer.ReadPixels();
        PngFile.Write(picture, path);
    }

    private void SetIcon(Task<SKBitmap> job)
    {
        using var icon = job.GetAwaiter().GetResult();
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, icon.GetAddress(Raster.Frame, Raster.Frame), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
