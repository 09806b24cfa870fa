namespace Tovin.UI;

public sealed partial class UIController
{
    private readonly List<Window> _openedWindows = [];
    private Window? _lastOpenedWindow;

    public Window? OpenWindow(string windowPrefabName) =>
        LoadTemplate<Window>(windowPrefabName) is { } template ? OpenWindow(template) : null;

    /// <summary>Opens a copy of the template, unless the window opened last already is one.</summary>
    public Window OpenWindow(Window wndPrefab)
    {
        if (_lastOpenedWindow.Exists() && _lastOpenedWindow.Name.Contains(wndPrefab.Name))
        {
            return _lastOpenedWindow;
        }

        var window = CopyIntoRoot(wndPrefab);
        _openedWindows.Add(window);
        _lastOpenedWindow = window;
        window.Open();
        return window;
    }

    /// <summary>Called by a window that has finished closing; destroys it if it was opened here.</summary>
    public void CloseWindow(Window window)
    {
        if (_openedWindows.Remove(window))
        {
            window.Node.Destroy();
        }
    }

    public SelectColorPopup? OpenSelectColor(string caption, string message, string chars)
    {
        var popup = OpenWindow(nameof(SelectColorPopup)) as SelectColorPopup;
        popup?.Init(caption, message, chars);
        return popup;
    }

    /// <summary>Closes the top panel of the gameplay interface.</summary>
    public void CloseLastWindow() => Hub?.CloseCurrent();

    public void OpenDialog(string caption, string message, Action<Window>? closed) =>
        Hub?.ShowUniversalPopup(caption, message, closed);

    private void CloseAllWindows()
    {
        foreach (var window in Enumerable.Reverse(_openedWindows).ToList())
        {
            window.Close();
        }

        _openedWindows.Clear();
        _lastOpenedWindow = null;
    }
}
