/*
 * Tells who asked for an item; Spawn assumes User, although the zero value is
 * StateLoaderCurrentScene.
 */
namespace Tovin.Spawn;

public enum SpawnReason
{
    StateLoaderCurrentScene,
    StateLoaderOtherScene,
    User,
    Generator,
}
