/*
 * Passes a popup's choice through its state object: the caller's selection is written into the
 * state, the popup is drawn, and the selection is read back. Popup needs no state and only shows a
 * label.
 */
namespace Tovin.Engine;

/// <summary>Popups for editor tools. In the running game they keep their state but offer no choice.</summary>
public static class CustomControls
{
    public static int GetControlWidth() => 200;

    /// <summary>Where an editor draws the popup.</summary>
    public static void PopupSearch<T>(string label, PopupSearchState<T> state)
    {
    }

    public static int PopupSearch(string label, int selectedIndex, PopupSearchState<string> state)
    {
        state.SelectedIndex = selectedIndex;
        PopupSearch(label, state);
        return state.SelectedIndex;
    }

    public static T? PopupSearch<T>(string label, T selectedItem, PopupSearchState<T>? state)
    {
        if (state == null)
        {
            Log.Error("[CustomControls] state is null");
            return selectedItem;
        }

        // Filled only when null, so a list set by the caller is kept.
        state.DisplayedOptions ??= PopupSearchState<T>.DeclaredOptions();
        // IndexOf gives -1 for an item that is not in the list, and SelectedItem then returns the
        // default instead of that item.
        state.SelectedIndex = state.DisplayedOptions.IndexOf(selectedItem);
        PopupSearch(label, state);
        return state.SelectedItem;
    }

    public static T? Popup<T>(string label, T selectedItem, IReadOnlyList<T>? displayedOptions, GuiStyle? options = null)
    {
        if (displayedOptions is null or [])
        {
            Gui.Current.Label("Список пустой", options);
            // With nothing to choose from, the item passed in is not given back.
            return default;
        }

        Gui.Current.Label("Попап работает только в эдиторе");
        return selectedItem;
    }
}
