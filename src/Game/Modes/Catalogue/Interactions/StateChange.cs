/*
 * Describes one change of state. Left unset, it has null states, DestroyObject,
 * ThisObjectStateChange and the Interaction sound.
 */
namespace Tovin.Config;

public class StateChange
{
    public string? From { get; set; }

    public string? To { get; set; }

    public StateChangeKeepStatus KeepStatus { get; set; }

    public Sound Sound { get; set; } = Sound.Interaction;

    public StateChangeSide ChangeSide { get; set; }
}
