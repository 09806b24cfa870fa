using Microsoft.Extensions.Time.Testing;

namespace QuillorAPI.Tests;

/// <summary>The account client is initialised once in a process, so all tests share one server.</summary>
[CollectionDefinition(nameof(Backend))]
public sealed class Backend : ICollectionFixture<Backend.Fixture>
{
    public sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Server = new LocalBackend(new ServerOptions { Clock = Clock });
            QuillorApi.Initialize(Server.Settings.AccountHost, Server.Settings.PackageId);
        }

        public FakeTimeProvider Clock { get; } = new HeadlessHost().Clock;

        public LocalBackend Server { get; }

        public void Dispose() => Server.Dispose();
    }
}
