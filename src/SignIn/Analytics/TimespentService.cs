/*
 * Runs a routine that counts real seconds and, after each sixty, sends the totals through
 * QuillorApi and an average through AnalyticsZolvyService. OnStartedApp starts the routine and
 * OnAppFocusFalse stops it, so its owner must call them as the app gains and loses focus. The
 * counters are fields, not locals of the routine, and so outlive a pause.
 */
using Newtonsoft.Json;

namespace Velmora.Zolvy;

/// <summary>Counts the time that the app spends in front, and reports it once a minute.</summary>
public sealed class TimespentService(IRoutineRunner routineRunner, string? phone, string deviceId, string appId)
{
    private const string SavedTime = "SavedTime";
    private const int SecondsBetweenReports = 60;
    private const int FewestSamples = 4;

    private readonly List<int> _savedTime = ReadSamples();

    /// <summary>Kept with the phone, though the reports name only the phone.</summary>
    private readonly string _deviceId = deviceId;
    private Routine? _current;
    private ulong _spentTimeMin;
    private ulong _spentTimeSec;

    /// <summary>
    /// A routine that is already running is kept, so repeated calls do not count time twice.
    /// </summary>
    public void OnStartedApp() => _current ??= routineRunner.StartRoutine(Tick());

    public void OnAppFocusFalse()
    {
        routineRunner.StopRoutine(_current);
        // Lets OnStartedApp start anew. The new routine begins its sixty steps again, but the
        // seconds already counted stay: after a pause at 20, the next report gives 80 seconds and
        // one more minute.
        _current = null;
    }

    private static List<int> ReadSamples()
    {
        try
        {
            // The JSON text null deserializes to null, hence the fallback to an empty list.
            return JsonConvert.DeserializeObject<List<int>>(World.Current.Settings.GetString(SavedTime)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            for (var i = 0; i < SecondsBetweenReports; i++)
            {
                yield return Wait.RealSeconds(1);
                _spentTimeSec++;
            }

            _spentTimeMin++;
            SendTimeAnalytics();
            _spentTimeSec = 0;
        }
    }

    private void SendTimeAnalytics()
    {
        QuillorApi.SetTimespentAllApp(phone, appId, _spentTimeSec);
        QuillorApi.SetTimespentAllUsers(appId, _spentTimeMin);
        SetAverageSessionTimespent(_spentTimeMin);
    }

    private void SetAverageSessionTimespent(ulong minutes)
    {
        _savedTime.Add((int)minutes);
        if (_savedTime.Count < FewestSamples)
        {
            return;
        }

        // The cast drops the fraction: from an empty list, the fourth minute leaves 1, 2, 3, 4,
        // whose average of 2.5 is sent as 2.
        AnalyticsZolvyService.SendAverageSessionLength((int)_savedTime.Average());
        if (!World.Current.Settings.HasKey(SavedTime))
        {
            World.Current.Settings.SetString(SavedTime, JsonConvert.SerializeObject(_savedTime));
        }
    }
}
