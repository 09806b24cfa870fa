/*
 * Numbers its values from 1, so a field left at zero equals neither of them.
 */
namespace Tovin.Config;

public enum StatesContainerType
{
    __unused = 1,
    CanBeClear = 2,
}
