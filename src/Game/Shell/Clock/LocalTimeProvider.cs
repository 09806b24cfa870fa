/*
 * Reads Time.Clock at each call and drops the zone offset.
 */
namespace Tovin.Corvane.TimeManagement;

public sealed class LocalTimeProvider : ILocalTimeProvider
{
    public DateTime GetLocalTime() => Time.Clock.GetLocalNow().DateTime;
}
