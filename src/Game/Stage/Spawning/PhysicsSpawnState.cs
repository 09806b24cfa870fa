/*
 * Names a spawned item's physics; the zero value is Enabled, although the spawner's parameters
 * default to Disabled.
 */
namespace Tovin.Spawn;

public enum PhysicsSpawnState
{
    Enabled,
    Disabled,
    DisableOnFinish,
}
