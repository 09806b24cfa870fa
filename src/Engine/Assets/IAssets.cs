namespace Tovin.Engine;

/// <summary>The files shipped with the game, by paths such as "art/ui/icons.svg".</summary>
public interface IAssets
{
    /// <summary>Null when there is no such file.</summary>
    Stream? Open(string path);

    /// <summary>The paths of the files in a folder and below it, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
