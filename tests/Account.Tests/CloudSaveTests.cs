/*
 * Tests the cloud save of PlayerPrefs against the shared local server: a download replaces the
 * store, an upload sends the whole store, and no upload leaves before a download has succeeded.
 * That is why the tests call Load before they expect an upload to arrive. Faults.Set spoils or
 * delays a given request until Faults.Clear, and Device.Step and RunUntil let the client go on
 * working.
 */
namespace QuillorAPI.Tests;

public sealed class CloudSaveTests(Backend.Fixture backend) : SignedInTest(backend)
{
    /// <summary>
    /// Braces and double quotes travel as #OBM#, #CBM# and #QuM#; the last two cases show that an
    /// incomplete mark and an empty text pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("{x}", "#OBM#x#CBM#")]
    [InlineData("""{"a":"\ ё, :"}""", @"#OBM##QuM#a#QuM#:#QuM#\ ё, :#QuM##CBM#")]
    [InlineData("# and #QuM", "# and #QuM")]
    [InlineData("", "")]
    public void AValueComesBackAsItWent(string value, string onTheWire)
    {
        Finish(PlayerPrefs.Load);
        PlayerPrefs.SetString("First", "old");
        PlayerPrefs.SetString("Second", "2");
        Upload("First", value);
        // Second was only set locally, yet it goes along with the upload of First.
        Assert.Equal($$"""{"First":"{{onTheWire}}","Second":"2"}""", CloudSave);

        // Changes that were not uploaded do not survive the next download: First returns to the
        // cloud's value and Third disappears.
        PlayerPrefs.SetString("First", "local");
        PlayerPrefs.SetString("Third", "local");
        Finish(PlayerPrefs.Load);
        Assert.Equal(value, PlayerPrefs.GetString("First", "absent"));
        Assert.False(PlayerPrefs.HasKey("Third"));
        Assert.Empty(Device.Errors);
    }

    [Theory]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(Fault.Html)]
    [InlineData(Fault.TruncatedJson)]
    [InlineData(Fault.Stall)]
    [InlineData(Fault.Hangup)]
    public void NothingIsUploadedUntilADownloadSucceeds(Fault fault)
    {
        const string Precious = """{"Progress":"precious"}""";
        CloudSave = Precious;
        Server.Faults.Set("GET /api/cloudsave", fault);
        Finish(PlayerPrefs.Load);
        Upload("Progress", "first run");
        Assert.Equal(Precious, CloudSave);
        Assert.StartsWith("CloudSave -> fail to load", Assert.Single(Device.Errors).Message);

        Server.Faults.Clear();
        // This download replaces the local "first run", so the next upload carries "precious"
        // beside Coins.
        Finish(PlayerPrefs.Load);
        Upload("Coins", "5");
        Assert.Equal("""{"Progress":"precious","Coins":"5"}""", CloudSave);
    }

    [Fact]
    public void ADownloadDroppedOnItsWayNeitherFillsTheStoreNorLetsAnUploadThrough()
    {
        CloudSave = """{"Progress":"cloud"}""";
        Server.Faults.Set("GET /api/cloudsave", Fault.Stall);
        Task download = null!;
        Device.World.Run(() => download = PlayerPrefs.Load());
        Device.Step(10);

        // Cuts the client off while the stalled download is still under way; what arrives later
        // must not reach the store.
        Device.World.Run(PlayerPrefs.Disconnect);
        Server.Faults.Clear();
        Device.RunUntil(() => download.IsCompleted, limit: 120);
        Assert.False(PlayerPrefs.HasKey("Progress"));

        Upload("Progress", "local");
        Assert.Equal("""{"Progress":"cloud"}""", CloudSave);
    }

    [Fact]
    public void ASaveThatIsCutOffKeepsItsWholePairs()
    {
        // C lacks its closing quote, so only A and B count as whole pairs; the spaces around B's
        // colon do no harm.
        CloudSave = """{"A":"1", "B" : "2","C":"3""";
        Finish(PlayerPrefs.Load);
        Assert.Equal(["1", "2", "absent"], "ABC".Select(key => PlayerPrefs.GetString($"{key}", "absent")));
    }

    [Fact]
    public void ALargeSaveGoesWholeButOnlyItsStartIsLogged()
    {
        var value = new string('x', 100_000);
        Finish(PlayerPrefs.Load);
        Upload("Large", value);

        Assert.Contains(value, CloudSave);
        // Exactly one log entry may mention the key, and it must stay within 300 characters
        // although the value has 100,000.
        var line = Assert.Single(Device.Entries, entry => entry.Message.Contains("Large"));
        Assert.InRange(line.Message.Length, 1, 300);
    }

    [Fact]
    public void UploadsGoOneAtATimeAndTheNewestLast()
    {
        Finish(PlayerPrefs.Load);
        // The server is shared by the tests, so requests it has already seen are skipped below.
        var earlier = Server.Traffic.To("PUT /api/cloudsave").Count;
        Server.Faults.Set("PUT /api/cloudsave", Fault.Stall);
        Upload("N", "1");
        // Waits behind the stalled first upload and is replaced there by the third, so the value 2
        // is never sent.
        Upload("N", "2");
        Upload("N", "3");

        Server.Faults.Clear();
        Device.Step(10);
        Assert.Equal(["""{"N":"1"}""", """{"N":"3"}"""], Server.Traffic.To("PUT /api/cloudsave").Skip(earlier));
        Assert.Equal("""{"N":"3"}""", CloudSave);
    }
}
