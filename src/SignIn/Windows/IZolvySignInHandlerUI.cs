namespace Velmora.Zolvy;

/// <summary>The coordinator as the rest of the package sees it.</summary>
public interface IZolvySignInHandlerUI
{
    event Action? AllWindowsClosed;

    bool IsAnyWindowEnabled { get; }

    void OpenSignWindow();

    void OpenWindow(WindowType type);

    void CloseAllWindows();
}
