/*
 * Checks that settings survive quitting, damaged files and an unwritable folder, and that a data
 * folder can be locked by one holder. Each test works in its own temporary folder, which Dispose
 * deletes. Reopening the folder with StoredSettings.Open stands for the next start of the game,
 * since it reads what really reached the disk.
 */
namespace Tovin.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tunewick").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void QuittingStoresTheLastChanges()
    {
        using (var game = new Simulation(new HeadlessHost { Settings = StoredSettings.Open(_folder) }))
        {
            for (var coins = 0; coins <= 50; coins++)
            {
                game.World.Settings.SetInt("coins", coins);
                game.Step();
            }

            // Set after the last step and never flushed here, so it reaches the disk through the
            // disposal of the simulation. Line break and quote must survive the file format.
            game.World.Settings.SetString("name", "Лирра\n\"");
        }

        var settings = StoredSettings.Open(_folder);
        Assert.Equal((50, "Лирра\n\""), (settings.GetInt("coins"), settings.GetString("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"2")]
    [InlineData("null")]
    [InlineData("{\"coins\": null}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // The second store turns the first into the backup, hence 1 and not 2 after the damage.
        Store(1);
        Store(2);
        File.WriteAllText(Path.Combine(_folder, "settings.json"), damage);

        Assert.Equal(1, StoredSettings.Open(_folder).GetInt("coins"));
        Store(3);
        Assert.Equal(3, StoredSettings.Open(_folder).GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(_folder, "settings.json.damaged-1")));
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceAndUsedWhenItComesBack()
    {
        var blocked = Path.Combine(_folder, "blocked");
        // A file occupies the folder's path, so nothing can be written below it.
        File.WriteAllText(blocked, "");
        using var game = new Simulation(new HeadlessHost { Settings = StoredSettings.Open(blocked) });
        game.World.Settings.SetInt("coins", 7);
        game.World.Settings.Flush();
        Assert.Single(game.Errors);
        // A folder that cannot be used does not count as held by someone else.
        Assert.True(DataFolderLock.TryAcquire(blocked, out _));

        File.Delete(blocked);
        // The value set during the failure was kept in memory, so this flush writes it without
        // another SetInt.
        game.World.Settings.Flush();
        Assert.Equal(7, StoredSettings.Open(blocked).GetInt("coins"));
    }

    [Fact]
    public void AFolderHasOneHolderAtATime()
    {
        Assert.True(DataFolderLock.TryAcquire(_folder, out var first));
        Assert.False(DataFolderLock.TryAcquire(_folder, out _));
        first.Dispose();
        Assert.True(DataFolderLock.TryAcquire(_folder, out var second));
        second.Dispose();
    }

    private void Store(int coins)
    {
        var settings = StoredSettings.Open(_folder);
        settings.SetInt("coins", coins);
        settings.Flush();
    }
}
