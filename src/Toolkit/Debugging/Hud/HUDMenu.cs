using HUDWidget;

/// <summary>A small draggable window that folds out a toggle for each debug widget.</summary>
public class HUDMenu : HudComponent
{
    public const string NodeName = "HUDPrefab";

    private const string UnparentedWidget = "EventRecorder";
    private const float RowGap = 10;
    private const float TabletInches = 6;

    public HUDComponents[] hudWidgets = [];
    public GuiSkin menuSkin = null!;

    /// <summary>The screen size that the HUD is laid out for.</summary>
    public Vector2 targetResolution = new(960, 640);

    private Rect menuWindowRect;
    private bool showMenu;
    private bool firstTouchDone;

    public static float ratioX { get; private set; } = 1;

    public static float ratioY { get; private set; } = 1;

    private float RowHeight => menuSkin.Toggle.FixedHeight + RowGap;

    public void OpenWidget(Node prefab)
    {
        if (FindWidget(prefab) == null)
        {
            prefab.CopyAside().Named(prefab.Name).Spawn(prefab.Name == UnparentedWidget ? null : Node);
        }
    }

    public void HideMenuItems() => showMenu = false;

    /// <summary>A fraction of the screen's shorter side, in pixels.</summary>
    public int Scale(int ratio)
    {
        try
        {
            return Math.Min(Screen.Width, Screen.Height) / ratio;
        }
        catch (DivideByZeroException exception)
        {
            Log.Info($"Division by zero : {exception.Message}");
            return ratio;
        }
    }

    public Rect Scale(Rect rect, float scaleFactor) => Rect.Between(rect.Min * scaleFactor, rect.Max * scaleFactor);

    public bool isTablet() => Screen.Size.Length() / World.Current.Host.Device.Dpi >= TabletInches;

    protected override void OnWake()
    {
        base.OnWake();
        menuWindowRect = new Rect(10, 60, 120, RowHeight * hudWidgets.Length);
    }

    protected override void OnFrame()
    {
        // Not just at the start, since a window can be resized.
        (ratioX, ratioY) = (Screen.Width / targetResolution.X, Screen.Height / targetResolution.Y);
        firstTouchDone |= World.Current.Input.WasPointerPressed;
        foreach (var entry in hudWidgets)
        {
            if (entry.isActive && firstTouchDone)
            {
                OpenWidget(entry.prefab);
            }
            else
            {
                FindWidget(entry.prefab)?.Destroy();
            }
        }
    }

    protected override void OnGui(Gui gui)
    {
        gui.Scale = new Vector2(ratioX, ratioY);
        menuWindowRect = gui.Window(0, menuWindowRect, _ => DrawMenu(gui), "", menuSkin.Window);
        menuWindowRect = menuWindowRect with { Height = RowHeight * (showMenu ? hudWidgets.Length + 1 : 2) };
    }

    // Only where widgets are put, so that no object of the game is mistaken for one.
    private Node? FindWidget(Node prefab) =>
        (prefab.Name == UnparentedWidget ? World.Current.Scenes.Roots : Node.Children)
        .FirstOrDefault(node => node.Active && node.Name == prefab.Name);

    private void DrawMenu(Gui gui)
    {
        // The toggles follow in the next frame, when the window has room for them.
        var isUnfolded = showMenu;
        showMenu ^= gui.Button("DEBUG", menuSkin.Button);
        foreach (ref var entry in hudWidgets.AsSpan(0, isUnfolded ? hudWidgets.Length : 0))
        {
            entry.isActive = gui.Toggle(entry.isActive, entry.button_name, menuSkin.Toggle);
        }

        gui.DragWindow();
    }
}
