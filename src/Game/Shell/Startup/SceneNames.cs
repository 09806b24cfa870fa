/*
 * Holds the scene names in one place for the code that loads or compares scenes.
 */
namespace Tovin;

public static class SceneNames
{
    public const string First = "Preload";
    public const string Bootstrap = "TunewickZolvyBootstrap";
    public const string Start = "Start";
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string Map = "Map";
}
