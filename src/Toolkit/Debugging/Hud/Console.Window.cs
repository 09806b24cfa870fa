/*
 * Draws the console's window and handles its buttons. OnGui opens the window, whose callback
 * ConsoleWindow draws the minimised view, the settings or the header with the log, depending on
 * shape and isSettingsRun. Buttons that change the shape go through Show, which also sets
 * consoleRect, so OnGui must not overwrite that with the dragged rectangle in the same pass. The
 * settings change fields that DrawLog and the frame update read.
 */
namespace HUDWidget;

public partial class Console
{
    private const float LargeButtonHeight = 50;

    private Shape shape;
    private Rect consoleRect;
    /// <summary>
    /// The window's place before it went full screen, to which Show returns it.
    /// </summary>
    private Rect tempMiddleRect;
    private float scrollPos;
    private bool isSettingsRun;
    private bool draggableConsole = true;
    private bool autoClearLog;
    private bool collapseLog;

    private enum Shape
    {
        Normal,
        Minimized,
        FullScreen,
    }

    public void ConsoleWindow(int winID)
    {
        var gui = Gui.Current;
        gui.Tint = Color.White.WithAlpha(winAlpha);
        if (shape == Shape.Minimized)
        {
            DrawMinimized(gui);
        }
        else if (isSettingsRun)
        {
            DrawSettings(gui);
        }
        else
        {
            gui.Row(() => DrawHeader(gui));
            DrawLog(gui);
        }

        if (draggableConsole && shape != Shape.FullScreen)
        {
            gui.DragWindow();
        }
    }

    protected override void OnGui(Gui gui)
    {
        ListenCopyEvent();
        // Taken before the window is drawn, because its buttons can change shape during the call.
        var before = shape;
        var dragged = gui.Window(windowID, consoleRect, ConsoleWindow, "", consoleSkin.Window);

        // A button may have just given the window another place.
        if (shape == before)
        {
            consoleRect = limitMoveByScreen ? ClampByRect(dragged) : dragged;
        }
    }

    /// <summary>
    /// Leaving full screen for normal restores the saved place, while coming from minimised aligns
    /// the window to the anchor again, dropping any earlier drag. The shape is assigned last
    /// because the switch still needs the old one.
    /// </summary>
    private void Show(Shape wanted)
    {
        (consoleRect, tempMiddleRect) = wanted switch
        {
            Shape.Minimized => (AlignmentAnchor(minSize.X, minSize.Y), tempMiddleRect),
            Shape.FullScreen => (Screen.Bounds, consoleRect),
            _ => (shape == Shape.FullScreen ? tempMiddleRect : AlignmentAnchor(winSize.X, winSize.Y), tempMiddleRect),
        };
        shape = wanted;
    }

    private bool Button(Gui gui, string text) => gui.Button(
        text, buttonStyle with { FixedHeight = shape == Shape.FullScreen ? LargeButtonHeight : buttonStyle.LineHeight });

    private void DrawMinimized(Gui gui)
    {
        gui.Label("Console", consoleSkin.Label);
        if (Button(gui, $"{errorCount}"))
        {
            Show(Shape.Normal);
        }
    }

    private void DrawHeader(Gui gui)
    {
        if (shape != Shape.FullScreen && Button(gui, "Minimize"))
        {
            Show(Shape.Minimized);
        }

        if (Button(gui, shape == Shape.FullScreen ? "2x size" : "FullScreen"))
        {
            Show(shape == Shape.FullScreen ? Shape.Normal : Shape.FullScreen);
        }

        // Read again after the buttons above, which may have changed the shape in this very pass.
        if (shape != Shape.FullScreen)
        {
            return;
        }

        if (Button(gui, "Minimize"))
        {
            Show(Shape.Minimized);
        }

        // True just for the pass of the press, but that is enough: from the next pass
        // ConsoleWindow draws the settings instead of this header, so nothing resets the flag
        // until OK is pressed.
        isSettingsRun = Button(gui, "Settings");
        // The button exists only while a double tap's offer stands. A press uses up the offer even
        // if the log is empty, and copies the messages without their stack traces, repeated ones
        // included.
        if (isClipboardAvailable && Button(gui, "Copy"))
        {
            isClipboardAvailable = false;
            if (logResults.Count > 0)
            {
                Push(string.Concat(logResults.Select(entry => entry.message + "\n")));
            }
        }
    }

    private void DrawSettings(Gui gui)
    {
        isSettingsRun = !Button(gui, "OK");
        gui.Space(30);
        draggableConsole = gui.Toggle(draggableConsole, "Enable console drag", consoleSkin.Toggle);
        autoClearLog = gui.Toggle(autoClearLog, "Auto Clear", consoleSkin.Toggle);
        collapseLog = gui.Toggle(collapseLog, "Collapse", consoleSkin.Toggle);
        autoScroll = gui.Toggle(autoScroll, "Auto Scroll", consoleSkin.Toggle);
    }

    private void DrawLog(Gui gui)
    {
        // A touch suspends following, so the stored position counts and the user can scroll back.
        // Otherwise the huge offset asks for the end of the list.
        var followsEnd = autoScroll && World.Current.Input.Touches.Count == 0;
        scrollPos = gui.ScrollView(followsEnd ? float.MaxValue : scrollPos, scrollViewStyle, () =>
        {
            // Collapsing affects what is shown, not what is stored, so switching it off brings the
            // repeats back.
            foreach (var entry in collapseLog ? Collapse(logResults) : logResults)
            {
                gui.ContentColor = outputColor.Of(entry.type);
                gui.Label(entry.message, consoleSkin.Label);
                if (entry.type == LogType.Error)
                {
                    gui.Label(entry.stackTrace, consoleSkin.Label);
                }
            }
        });

        // Resets the last entry's colour, which would otherwise carry over to the button.
        gui.ContentColor = Color.White;
        if (Button(gui, "Clear"))
        {
            logResults.Clear();
        }
    }
}
