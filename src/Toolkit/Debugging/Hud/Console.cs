/*
 * Collects log entries and places the window that shows them. While the component is enabled,
 * Catch receives each entry and posts it to the main thread, where ConsoleLog adds it to the list
 * that the window draws. OnWake picks the first shape and position from the public fields, so
 * sizes and anchor must be set before it; later changes count when the shape next changes.
 */
using System.Diagnostics;

namespace HUDWidget;

/// <summary>Catches the log and shows it in a window, in screen pixels. A double tap offers to copy it.</summary>
public partial class Console : HudComponent
{
    public const float version = 0.02f;
    public const int windowID = 5456;

    private const int AutoClearCount = 1000;
    private const double DoubleTapSeconds = 0.2;

    public Vector2 winSize;
    public Vector2 minSize;
    public Anchor anchor = Anchor.Top;
    public bool minimizeOnStart;
    public bool limitMoveByScreen = true;
    public OutputColor outputColor = new();
    public float winAlpha = 1;
    public bool autoScroll;
    public GuiStyle scrollViewStyle = new();
    public GuiStyle buttonStyle = new();
    public GuiSkin consoleSkin = null!;

    /// <summary>
    /// Change this on the main thread only, since drawing enumerates it there.
    /// </summary>
    private readonly List<logStruct> logResults = [];
    private int errorCount;
    private bool isClipboardAvailable;
    /// <summary>
    /// Negative infinity makes the gap before the first tap infinite, so that tap cannot count as a
    /// double one.
    /// </summary>
    private double lastTapTime = double.NegativeInfinity;

    /// <summary>
    /// Returns a new list with the first of each set of equal entries; the given list stays as it
    /// is.
    /// </summary>
    public static List<logStruct> Collapse(List<logStruct> fullList) => [.. fullList.Distinct()];

    public void ConsoleLog(string logString, string stackTrace, LogType type)
    {
        logResults.Add(new logStruct(logString, stackTrace, type));
        errorCount += type is LogType.Error or LogType.Exception ? 1 : 0;
    }

    public void Push(string message) => World.Current.Host.Clipboard.Copy(message);

    public void CopyToClipboard(string message) => Push(message);

    /// <summary>
    /// The fractions share out the space that the window leaves free. On a 960 by 640 screen, a 400
    /// by 200 window at BottomRight lands at (560, 440), and at Top at (280, 0). An undefined
    /// anchor gives an empty rectangle.
    /// </summary>
    public Rect AlignmentAnchor(float width, float height)
    {
        var x = anchor switch
        {
            Anchor.TopLeft or Anchor.Left or Anchor.BottomLeft => 0,
            Anchor.TopRight or Anchor.Right or Anchor.BottomRight => 1,
            _ => 0.5f,
        };
        var y = anchor switch
        {
            Anchor.TopLeft or Anchor.Top or Anchor.TopRight => 0,
            Anchor.BottomLeft or Anchor.Bottom or Anchor.BottomRight => 1,
            _ => 0.5f,
        };
        return Enum.IsDefined(anchor)
            ? new Rect((Screen.Width - width) * x, (Screen.Height - height) * y, width, height)
            : default;
    }

    /// <summary>
    /// For a window larger than the screen the upper bound would be negative and Math.Clamp would
    /// throw, so it is raised to 0 and the window sits at the edge.
    /// </summary>
    public Rect ClampByRect(Rect rect) => rect with
    {
        X = Math.Clamp(rect.X, 0, MathF.Max(0, Screen.Width - rect.Width)),
        Y = Math.Clamp(rect.Y, 0, MathF.Max(0, Screen.Height - rect.Height)),
    };

    public void ListenCopyEvent()
    {
        var input = World.Current.Input;
        // The pointer's y counts up from the bottom and the window's down from the top: on a 640
        // high screen, 600 becomes 40.
        var point = input.PointerPosition with { Y = Screen.Height - input.PointerPosition.Y };
        if (input.WasPointerPressed && consoleRect.Contains(point))
        {
            // Must compare before the time is overwritten. The |= keeps an offer standing through
            // later single taps until Copy is pressed.
            isClipboardAvailable |= Time.RealNow - lastTapTime < DoubleTapSeconds;
            lastTapTime = Time.RealNow;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        buttonStyle = buttonStyle with { FontSize = 20 };
        Show(minimizeOnStart ? Shape.Minimized : Shape.Normal);
    }

    protected override void OnEnable() => Log.Written += Catch;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this the event would keep the console reachable and filling its list while
        // disabled.
        Log.Written -= Catch;
    }

    protected override void OnFrame()
    {
        // Checked once a frame, so a burst of entries can pass the limit before the whole list is
        // dropped.
        if (autoClearLog && logResults.Count >= AutoClearCount)
        {
            logResults.Clear();
        }
    }

    // Any thread may log, and even the drawing of the list might.
    private void Catch(LogEntry entry)
    {
        // The exception case comes first, so an error that carries one counts as an exception. An
        // error's stack is taken here because after the post it would show the main thread's loop;
        // the two skipped frames are this method and its caller. An exception that was not thrown
        // has no trace, which becomes an empty string.
        var (type, trace) = entry switch
        {
            { Exception: { } exception } => (LogType.Exception, exception.StackTrace),
            { Level: LogLevel.Error } => (LogType.Error, new StackTrace(skipFrames: 2).ToString()),
            { Level: LogLevel.Warning } => (LogType.Warning, null),
            _ => (LogType.Log, null),
        };
        World.Current.MainThread.Post(() => ConsoleLog(entry.Message, trace?.TrimEnd() ?? "", type));
    }
}
