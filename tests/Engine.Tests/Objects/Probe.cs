/*
 * Records component callbacks in order, so that tests can compare them as one string. The journal
 * is static and shared by all probes; Read joins it with spaces and clears it, so successive reads
 * never overlap.
 */
namespace Tovin.Engine.Tests;

/// <summary>Writes each callback into a shared journal as "node.callback".</summary>
internal sealed class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action<Probe>? WhenWoken { get; set; }

    public Action<Probe>? WhenDestroyed { get; set; }

    /// <summary>The journal so far, which is then emptied.</summary>
    public static string Read()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnWake()
    {
        Note("wake");
        // The note comes before the delegate, so the entry survives a delegate that throws.
        WhenWoken?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy()
    {
        Note("destroy");
        WhenDestroyed?.Invoke(this);
    }

    private void Note(string callback) => Journal.Add($"{Name}.{callback}");
}
