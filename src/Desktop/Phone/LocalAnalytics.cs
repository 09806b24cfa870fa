namespace Tovin.Desktop.Phone;

/// <summary>Events go to a file of bounded size in the data folder, and no further.</summary>
internal sealed class LocalAnalytics(string dataFolder, TimeProvider clock) : IAnalytics
{
    private readonly RollingFile _file = new(Path.Combine(dataFolder, "analytics.log"));

    public void Report(string eventName, string? json = null) =>
        _file.Append($"{clock.GetUtcNow():O}\t{eventName}\t{json}".ReplaceLineEndings(" "));
}
