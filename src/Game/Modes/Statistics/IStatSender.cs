/*
 * Contract for statistics senders; BaseAnalytics implements it and fills its labels in Init.
 */
namespace Tovin.Statistics;

public interface IStatSender
{
    void Init();

    void SendRegistration();

    void SendLogin();

    void SendEvent(string eventName, Category category, Dictionary<string, object> data);
}
