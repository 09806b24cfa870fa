/*
 * Lets an object receive the tables it needs as one array.
 */
namespace Tovin.Generic.Config;

public interface IConfigurable
{
    void Configure(IConfigTable[] configTables);
}
