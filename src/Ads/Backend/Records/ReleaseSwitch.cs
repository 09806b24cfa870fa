namespace TrezzikGames.AdvertisementPlugin.DTO;

/// <summary>Switches a package for the released builds, and separately for the one that a store is reviewing.</summary>
public abstract class ReleaseSwitch
{
    public string? app_id { get; set; }

    public string? store_id { get; set; }

    public string? platform { get; set; }

    public int released_version { get; set; }

    public bool released_state { get; set; }

    public int review_version { get; set; }

    public bool review_state { get; set; }

    public bool vip_state { get; set; }

    public bool IsOnFor(int build) =>
        build == review_version ? review_state : released_state && build <= released_version;

    /// <summary>Two lines for the log.</summary>
    public virtual string Describe() =>
        $"State - {released_state}, release - {released_version}, vip state - {vip_state}\n"
        + $"---->Review: state - {review_state}, version - {review_version}";
}
