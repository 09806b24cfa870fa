/*
 * Gives out tables by type, or by type and name, and loads and checks the set as a whole.
 */
namespace Tovin.Generic.Config;

/// <summary>A set of tables.</summary>
public interface IConfig
{
    T GetTable<T>() where T : IConfigTable;

    T GetTable<T>(string name) where T : INamedConfigTable;

    void LoadAll();

    /// <summary>
    /// The handler has the signature of IConfigTable.ValidationFailed.
    /// </summary>
    bool ValidateAll(Action<IConfigTable, int, int, string> errorHandler);

    T LoadTable<T>(TextReader reader) where T : IConfigTable;
}
