/*
 * Gives a table a name, for look-ups where its type isn't enough.
 */
namespace Tovin.Generic.Config;

public interface INamedConfigTable : IConfigTable
{
    string Name { get; }
}
