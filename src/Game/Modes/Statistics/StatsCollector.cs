/*
 * Turns game happenings into an event name, a category and a payload with one entry. The SendStat
 * methods pass through the private Send to the virtual SendEvent, the single place to override for
 * delivery. Init prepares the senders in the list, but SendEvent here does not hand them anything.
 */
namespace Tovin.Statistics;

/// <summary>Where analytics plug in: it names the game's events and builds their payloads, which then go nowhere.</summary>
public class StatsCollector : SceneObject
{
    public const string FirstRunKey = "first_run";
    private const string OtherEvent = "Other_";
    private const string GameplayEvent = "Gameplay";
    private const int TutorialSteps = 44;

    internal List<BaseAnalytics> _senders = [];

    private string? _sessionId;

    /// <summary>
    /// GetSessionID makes a new id at every read, so the first one is kept for as long as this
    /// collector lives.
    /// </summary>
    public string SessionID => _sessionId ??= StatisticsData.GetSessionID;

    public void Init() => _senders.ForEach(sender => sender.Init());

    /// <summary>Drops the event; a build with an analytics service overrides this.</summary>
    public virtual void SendEvent(string eventName, Category category, Dictionary<string, object> data) { }

    public void SendStatChangeLanguage(string language) => Send(OtherEvent, Category.Other, "Language_change_", language);

    public void SendStatPushNotification() => Send(OtherEvent, Category.Other, "push_", 1);

    public void SendStatLevelFinished(int level, bool isDaily) =>
        Send(GameplayEvent, Category.Progression, isDaily ? "daily_finished" : "Level_finished", level);

    /// <summary>
    /// Sends a plain "played" mark every time and the count as a second event under the same key: a
    /// count of 3 gives two events, 0 gives one.
    /// </summary>
    public void SendStatFreemodePlayed(int count)
    {
        Send(GameplayEvent, Category.Progression, "freemode_played", "played");
        if (count != 0)
        {
            Send(GameplayEvent, Category.Progression, "freemode_played", count);
        }
    }

    public void SendStatFreemodeItemBought() => Send(GameplayEvent, Category.Items, "freemode_custom_bought", 1);

    public void SendStatStartTutorial() => Send(GameplayEvent, Category.Tutorial, "loaded", "0_logos_passed");

    /// <summary>
    /// Step 5 gives "5_brief_skipped" and step 9 gives "9_step_passed". A step outside 1 to 44 is
    /// still sent, with an empty message.
    /// </summary>
    public void SendStatTutorial(int level, int step) =>
        SendStatTutorial(level, step is >= 1 and <= TutorialSteps ? $"{step}{SuffixOf(step)}" : "");

    public void SendStatTutorial(int level, string message) =>
        Send(GameplayEvent, Category.Tutorial, $"{level}_level", message);

    protected override void OnWake()
    {
        // The node outlives scene changes, and the cached session id with it.
        base.OnWake();
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// Expects a step of at least 1, which the caller checks, since 0 or less would also match the
    /// second arm. Steps 2 to 7 share that arm; 9, 11, 13, 14, 21 and those above 22 take the last.
    /// </summary>
    private static string SuffixOf(int step) => step switch
    {
        1 => "_started",
        <= 7 => "_brief_skipped",
        8 => "_Item_1_selected",
        10 => "_Item_2_selected",
        12 => "_Item_3_selected",
        15 => "_rythmgame_started",
        16 => "_stars_received",
        17 => "_level_finished_brief",
        18 => "_map_brief_closed",
        19 => "_map_button_2_tapped",
        20 => "_level_2_brief_passed",
        22 => "_item_bought",
        _ => "_step_passed",
    };

    private void Send(string eventName, Category category, string key, object value) =>
        SendEvent(eventName, category, new() { [key] = value });
}
