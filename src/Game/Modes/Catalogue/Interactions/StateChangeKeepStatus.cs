/*
 * Says whether the object outlives a state change; DestroyObject is zero, so keeping it must be
 * set explicitly.
 */
namespace Tovin.Config;

public enum StateChangeKeepStatus
{
    DestroyObject,
    KeepObject,
}
