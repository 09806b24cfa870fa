using Injection;
using Tovin.Config;
using Tovin.Engine;
using Tovin.Spawn;
using Tovin.TimeManagement;
using Tovin.Tunewick.Data;

namespace Tovin.Game.Tests.Modes;

/// <summary>The progress and the configuration on the shipped data, without a scene.</summary>
public abstract class SavedGame : IDisposable
{
    protected Simulation Game { get; } = new();

    protected StoredSettings Stored => Game.World.Settings;

    protected UserState Progress { get; private set; } = null!;

    protected ZizoverConfig Config => Progress.Config;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Loads both from what is stored, as a start of the game does.</summary>
    protected void Start()
    {
        var container = new Container();
        container.RegisterInstance(container)
            .RegisterInstance(new MovableObjectSpawner())
            .RegisterSingleton<ICurrentTimeProvider, CurrentTimeProvider>()
            .RegisterSingleton<IItemsConfig, ItemsConfig>()
            .RegisterSingleton<UserState>()
            .RegisterSingleton<ZizoverConfig>()
            .RegisterType<SceneLevel>()
            .RegisterType<DailyLevel>()
            .RegisterType<CooldownTimer>();
        Progress = container.Resolve<UserState>();
        Assert.Empty(Game.Errors);
    }
}
