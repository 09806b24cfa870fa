namespace Tovin.Generic;

public interface IFileReader
{
    /// <summary>Throws when there is no such file.</summary>
    TextReader OpenFile(string filename);

    TextReader? TryOpenFile(string filename);
}
