namespace Tunewick.Toolkit.Tests;

/// <summary>Gives each test a world of its own, in a development build.</summary>
public abstract class WorldTest : IDisposable
{
    protected Simulation Sim { get; } = new(new HeadlessHost
    {
        IsDevelopmentBuild = true,
        Device = new DeviceInfo { Model = "Tab (S7) Lite", ProcessorCount = 2, Memory = 4096 },
    });

    protected IEnumerable<string> Messages => Sim.Entries.Select(entry => entry.Message);

    public void Dispose()
    {
        Sim.Dispose();
        FileManager.DeleteDirectory(Sim.Host.DataFolder);
        GC.SuppressFinalize(this);
    }
}
