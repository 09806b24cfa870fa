namespace Tovin.Engine;

/// <summary>Keeps at most one of its toggles on. They lie under its node and name it as their group.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch the chosen toggle off again.</summary>
    public bool AllowsNone { get; set; }

    internal void Chose(Toggle chosen)
    {
        foreach (var toggle in GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (chosen.IsOn && toggle != chosen && toggle.Group == this)
            {
                toggle.IsOn = false;
            }
        }
    }
}
