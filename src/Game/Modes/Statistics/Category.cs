/*
 * Groups statistics events; BaseAnalytics.Init labels all but Other, Character, Progression and
 * Tutorial.
 */
namespace Tovin.Statistics;

public enum Category
{
    Unknown,
    UI,
    Map,
    Scene,
    Minigames,
    InApp,
    Items,
    Other,
    Banners,
    Character,
    Progression,
    Tutorial,
}
