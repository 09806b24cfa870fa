namespace Tovin.Engine;

public interface IAnalytics
{
    void Report(string eventName, string? json = null);
}
