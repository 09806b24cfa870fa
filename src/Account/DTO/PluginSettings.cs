/*
 * Property names double as JSON keys when Response.Read fills this record; a key absent from the
 * reply leaves a text null or a version 0.
 */
namespace QuillorAPI.DTO;

/// <summary>Says which builds offer sign-in.</summary>
public sealed class PluginSettings
{
    public string? app_name { get; set; }

    public string? platform { get; set; }

    public int released_version { get; set; }

    public int review_version { get; set; }

    public string? plugin_state { get; set; }

    public string? test_review { get; set; }

    public string? common { get; set; }
}
