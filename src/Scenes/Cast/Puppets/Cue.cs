namespace Tovin.Scenes.Cast;

/// <summary>The animator parameters through which the game directs a performer.</summary>
internal static class Cue
{
    public const string Stand = "Stand";
    public const string Random = "Random";
    public const string Play = "Play";
    public const string Complete = "Complete";
    public const string Reset = "Reset";
}
