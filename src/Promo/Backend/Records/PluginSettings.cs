/*
 * Decides from the free app's remote settings whether a given build shows popups.
 */
namespace Kastelo.DTO;

public sealed class PluginSettings : TrezzikGames.AdvertisementPlugin.DTO.PluginSettings
{
    /// <summary>
    /// With review_version 13 and released_version 12, build 13 goes by test_review alone, build 12
    /// by plugin_state, and build 14 is off.
    /// </summary>
    public bool IsOnFor(int build) =>
        build == review_version ? test_review == "true" : plugin_state == "on" && build <= released_version;
}
