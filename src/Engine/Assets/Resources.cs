namespace Tovin.Engine;

/// <summary>What the game loads by name: the text files under "assets/data", and whatever the scenes register.</summary>
public sealed class Resources(IAssets assets)
{
    private const string Folder = "data/";
    private static readonly string[] Extensions = ["", ".json", ".xml", ".txt", ".csv", ".html"];

    private readonly Dictionary<string, object> _registered = [];

    public void Register(string path, object resource) => _registered[path] = resource;

    public void RegisterTemplate(string path, Func<Node> build) => Register(path, new Template(build));

    /// <summary>A registered resource, such as a <see cref="Template"/>; null when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class => _registered.GetValueOrDefault(path) as T;

    /// <summary>Every registered resource of the type.</summary>
    public IEnumerable<T> LoadAll<T>() => _registered.Values.OfType<T>();

    /// <summary>
    /// A data file's text, or a registered string; the extension may be left out. Null when there is none.
    /// </summary>
    public string? LoadText(string path) =>
        Load<string>(path)
        ?? Extensions.Select(extension => assets.ReadText(Folder + path + extension))
            .FirstOrDefault(text => text is not null);

    /// <summary>The paths, without extensions, of the data files in a folder.</summary>
    public IEnumerable<string> List(string folder) =>
        assets.List(Folder + folder).Select(file => Path.ChangeExtension(file[Folder.Length..], null));
}
