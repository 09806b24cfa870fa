namespace Tovin.Desktop.Tests;

internal sealed class TempFolder : IDisposable
{
    // An awkward name, to catch code that takes a path for an address.
    public string Root { get; } = Directory.CreateTempSubdirectory("tunewick #%41-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
