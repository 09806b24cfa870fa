using System.Collections;

namespace HUDWidget;

/// <summary>A small draggable window with one figure in it, refreshed at intervals of real time.</summary>
public abstract class Readout(int windowId, string title, Rect initialRect) : HudComponent
{
    public Rect windowRect = initialRect;

    /// <summary>The seconds between refreshes.</summary>
    public float frequency = 0.5f;

    private HUDMenu hudMenu = null!;
    private GuiStyle? labelStyle;

    protected string Text { get; set; } = "";

    protected Color TextColor { get; set; } = Color.White;

    protected abstract void Refresh();

    protected override void OnWake()
    {
        base.OnWake();
        if (Node.Active)
        {
            hudMenu = World.Current.Scenes.Find<HUDMenu>()!;
            StartRoutine(KeepRefreshing());
        }
    }

    protected override void OnGui(Gui gui)
    {
        labelStyle ??= hudMenu.menuSkin.Label with
        {
            Alignment = Tovin.Engine.Anchor.Center,
            FontSize = hudMenu.Scale(50),
        };
        gui.Scale = new Vector2(HUDMenu.ratioX, HUDMenu.ratioY);
        windowRect = gui.Window(windowId, windowRect, _ => DrawFigure(gui, labelStyle), title, hudMenu.menuSkin.Window);
    }

    private void DrawFigure(Gui gui, GuiStyle style)
    {
        gui.Label(windowRect with { X = 0, Y = 5 }, Text, style with { TextColor = TextColor });
        gui.DragWindow();
    }

    private IEnumerator KeepRefreshing()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(frequency);
        }
    }
}
