/*
 * Names the four zones; DailyLevel casts 0 to 3 to them.
 */
namespace Tovin.Tunewick.Data;

public enum Zones
{
    A,
    B,
    C,
    D,
}
