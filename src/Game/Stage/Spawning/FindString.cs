/*
 * Chooses how MovableObjectSpawner.FindSpawnObjects compares names; a value it has no case for
 * means equality.
 */
namespace Tovin.Spawn;

public enum FindString
{
    Equals,
    Contains,
    StartsWith,
    EndsWith,
}
