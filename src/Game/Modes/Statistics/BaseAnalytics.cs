namespace Tovin.Statistics;

/// <summary>The base for a sender to an analytics service. The game ships with none, so nothing is sent.</summary>
public class BaseAnalytics : Component, IStatSender, IDisposable
{
    private readonly Dictionary<Category, string> _labels = [];

    public IReadOnlyDictionary<Category, string> Labels => _labels;

    public virtual void Init()
    {
        _labels[Category.Unknown] = "";
        _labels[Category.UI] = "button";
        _labels[Category.Map] = "map";
        _labels[Category.Scene] = "scene";
        _labels[Category.Minigames] = "minigame";
        _labels[Category.InApp] = "inapp";
        _labels[Category.Banners] = "banner";
        _labels[Category.Items] = "items";
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    public virtual void SendRegistration() { }

    public virtual void SendLogin() { }

    public virtual void SendEvent(string eventName, Category category, Dictionary<string, object> data) { }
}
