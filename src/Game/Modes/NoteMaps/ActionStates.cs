/*
 * Names an action's stages; a new action starts in Preparation, the default.
 */
namespace Tovin.Tunewick.Data;

public enum ActionStates
{
    Preparation,
    ReadyToInteraction,
    Done,
}
