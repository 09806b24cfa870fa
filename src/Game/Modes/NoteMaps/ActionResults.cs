/*
 * Tells how an action ended; Undefined, the default, means not yet judged.
 */
namespace Tovin.Tunewick.Data;

public enum ActionResults
{
    Undefined,
    Success,
    Fail,
}
