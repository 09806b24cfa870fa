/*
 * Numbers six store steps from 0 to 5 by declaration order.
 */
namespace Tovin.Config;

public enum StoreLevels
{
    Store0,
    Store1,
    Store2,
    Store3,
    Store4,
    Store5,
}
