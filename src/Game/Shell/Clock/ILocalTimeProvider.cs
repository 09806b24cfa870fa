/*
 * Lets callers ask for local time without depending on a clock.
 */
namespace Tovin.Corvane.TimeManagement;

public interface ILocalTimeProvider
{
    DateTime GetLocalTime();
}
