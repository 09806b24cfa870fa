namespace Tovin.DevServer;

/// <summary>Which builds a package is on for. By default, all.</summary>
public sealed record PluginSwitch(
    string plugin_state = "on",
    int released_version = int.MaxValue,
    int review_version = 0,
    string test_review = "false");
