using System.Text.RegularExpressions;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick.Data;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Modes;

internal static class SavedGameStories
{
    public static void Play(this SavedGame saved, Action<Player, GameplayInterface> story) =>
        ShellStories.FromMap(saved.Install(), story);

    /// <summary>
    /// A stored configuration that reads well but whose reset time cannot be reckoned with while every cool-down runs.
    /// </summary>
    public static string WithAbsurdResetTime(string stored)
    {
        var json = ZizoverConfig.Base64StringToJsonData(stored);
        json = Regex.Replace(json, "\"ResetTime\": \"[^\"]*\"", $"\"ResetTime\": \"{TimeSpan.MinValue + TimeSpan.FromHours(1)}\"");
        return ZizoverConfig.JsonDataToBase64String(json.Replace("\"_isCooledDown\": false", "\"_isCooledDown\": true"));
    }
}
