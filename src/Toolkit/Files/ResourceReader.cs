using Tovin.Generic;

namespace Tovin.Engine;

/// <summary>Opens the data files that are shipped with the game.</summary>
public class ResourceReader : IFileReader
{
    public TextReader OpenFile(string filename) =>
        TryOpenFile(filename) ?? throw new Exception($"Text Asset didn't load properly! {filename}");

    public TextReader? TryOpenFile(string filename) =>
        World.Current.Resources.LoadText(filename) is { } text ? new StringReader(text) : null;
}
