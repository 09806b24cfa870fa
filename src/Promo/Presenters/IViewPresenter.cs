using Kastelo.DTO;

namespace Kastelo.Program;

/// <summary>The window in which popups are shown.</summary>
public interface IViewPresenter
{
    event Action? Enabled;

    event Action? Disabled;

    /// <summary>True from a showing until the window is hidden.</summary>
    bool Enable { get; }

    /// <summary>Whether this kind of window takes the promoted app's own background.</summary>
    bool Background { get; }

    void Show(PopupData popupData);
}
