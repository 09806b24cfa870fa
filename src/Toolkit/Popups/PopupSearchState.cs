using System.Reflection;
using Tovin.Generic.Extensions;

namespace Tovin.Engine;

/// <summary>The options, the filter and the choice of a searchable popup, kept from frame to frame.</summary>
public class PopupSearchState<T>
{
    public Action? OnUpdate;

    private string? _searchWord;
    private List<T>? _displayedOptions;
    private int _selectedIndex;

    public PopupSearchState(bool update = false)
    {
        if (update)
        {
            UpdateState();
        }
    }

    public string SearchWord
    {
        get => _searchWord ??= "";
        set
        {
            _searchWord = value;
            UpdateQuery();
        }
    }

    public List<T>? DisplayedOptions
    {
        get => _displayedOptions;
        set
        {
            _displayedOptions = value;
            UpdateStringyDisplayedOptions();
            UpdateQuery();
        }
    }

    /// <summary>Negative for none.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set => (IsSelectedItemChanged, _selectedIndex) = (value != _selectedIndex, value);
    }

    /// <summary>Whether the last assignment of <see cref="SelectedIndex"/> changed it.</summary>
    public bool IsSelectedItemChanged { get; private set; }

    public T? SelectedItem => SelectedIndex < 0 ? default : DisplayedOptions![SelectedIndex];

    public List<string> StringyDisplayedOptions { get; private set; } = [];

    /// <summary>The texts of the options that pass the filter.</summary>
    public string[] Query { get; private set; } = [];

    public static List<PopupSearchState<T>> CreateList(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new PopupSearchState<T>())];

    public void UpdateState()
    {
        OnUpdate.Dispatch();
        DisplayedOptions = DisplayedOptions ?? DeclaredOptions();
    }

    public void UpdateStringyDisplayedOptions() =>
        StringyDisplayedOptions = [.. (DisplayedOptions ?? []).Select(option => $"{option}")];

    public void UpdateQuery() => Query = [.. StringyDisplayedOptions.Where(text => text.ContainsIgnoreCase(SearchWord))];

    /// <summary>The members of an enumeration, or the instances that a class lists in its static fields.</summary>
    internal static List<T> DeclaredOptions() => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => member.GetValue(null))
        .OfType<T>()
        .ToList();
}
