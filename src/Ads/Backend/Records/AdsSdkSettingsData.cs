namespace TrezzikGames.AdvertisementPlugin.DTO;

public sealed class AdsSdkSettingsData : ReleaseSwitch
{
    /// <summary>Seconds before the first interstitial.</summary>
    public int first_timer { get; set; }

    /// <summary>Seconds from the end of one interstitial to the next.</summary>
    public int regular_timer { get; set; }

    public string? ads_lk_id { get; set; }

    public string? common { get; set; }

    public override string Describe() =>
        $"{base.Describe()}\n---->Review: first ad timer - {first_timer}, regular ad timer - {regular_timer}";
}
