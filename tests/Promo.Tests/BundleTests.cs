/*
 * Checks how the popup look is fetched at the start from a store as a catalog and a bundle, and
 * how the built-in look takes over when that fails. Tests alter files under the store's root, call
 * Start and read the name of PopupManager.Instance to see which look won. The log shows the stage
 * that failed, and the store's login count shows whether a second download was tried.
 */
using Kastelo.Program;

namespace Kastelo.Tests;

public sealed class BundleTests : PromoTest
{
    private const string Catalog = "popups/AssetsBundles/Android/catalog_1_1.json";
    private const string Bundle = "popups/AssetsBundles/Android/popups";

    /// <summary>
    /// Points the device at the test store's catalog before any test calls Start, and leaves the
    /// rest of the backend as it was.
    /// </summary>
    public BundleTests() => Device.Backend = Device.Backend with { PromoCatalog = Server.Store.CatalogPath };

    [Theory]
    [InlineData("image")]
    [InlineData("video")]
    public void ADownloadedLookIsUsedAndItsFileRemoved(string presenter)
    {
        Server.RemoteConfig.Values["view-presenter-type"] = presenter;
        // The file and its catalog entry are renamed together, so the bundle can be found only by
        // following the catalog.
        File.Move(Path.Combine(Server.Store.Root, Bundle), Path.Combine(Server.Store.Root, $"{Bundle}-http"));
        Rewrite(Catalog, "Android/popups", "Android/popups-http");
        Start();
        CloseNextPopup();

        Assert.Equal("AssetBundle-PopupManager", PopupManager.Instance!.Name);
        Assert.Empty(Directory.GetFiles(Path.Combine(Device.DataFolder, "Assets")));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// Each row breaks one stage, and the message tells which. The last two differ in depth: AAAA
    /// is still valid base64, so the bundle is read and only the object fails, while an asterisk is
    /// not, so reading the bundle itself fails.
    /// </summary>
    [Theory]
    [InlineData(Catalog, "{", "<html>", "Fail to read catalog")]
    [InlineData(Catalog, "Android/popups", "Android/missing", "Fail to download asset bundle")]
    [InlineData(Bundle, "{", "MZ", "Fail load bundle: PopupManager")]
    [InlineData(Bundle, "PopupManager", "Other", "Fail load obj")]
    [InlineData(Bundle, "\"close\"", "\"$type\":\"System.Diagnostics.Process\",\"other\"", "Fail load obj")]
    [InlineData(Bundle, "\"x\":840", "\"x\":5000", "Fail load obj")]
    [InlineData(Bundle, "\"picture\":\"iVBO", "\"picture\":\"AAAA", "Fail load obj")]
    [InlineData(Bundle, "\"picture\":\"iVBO", "\"picture\":\"*VBO", "Fail load bundle: PopupManager")]
    public void AnythingWrongWithItGivesTheBuiltInLook(string file, string text, string replacement, string error)
    {
        Rewrite(file, text, replacement);
        Start();
        CloseNextPopup();

        Assert.Equal("Default-PopupManager", PopupManager.Instance!.Name);
        AssertLogged(error);
    }

    [Theory]
    [InlineData("Android/./.")]
    [InlineData(@"Android/..\\settings.json")]
    [InlineData("Android/C:settings.json")]
    public void ANameThatCouldLeaveItsFolderIsRefusedBeforeAnyDownload(string entry)
    {
        Rewrite(Catalog, "Android/popups", entry);
        // Leaves the start without popup configs, so that the login count below concerns the look
        // alone.
        Server.Faults.Set("/popup-payed-configs/", Fault.Empty);
        Start();

        AssertLogged("Fail to download asset bundle");
        // The one login fetched the catalog; a second would mean that the bundle was requested
        // despite its name.
        Assert.Equal(1, Server.Store.Logins);
    }

    /// <summary>
    /// Both rows lead to the same machine under another host name. In the second, the store's
    /// address stands before the @ and is only user information, so the host is localhost.
    /// </summary>
    [Theory]
    [InlineData("localhost")]
    [InlineData("127.0.0.1:21@localhost")]
    public void TheStoresAccountGoesToTheStoresOwnHostAlone(string host)
    {
        Rewrite(Catalog, "127.0.0.1", host);
        Server.Faults.Set("/popup-payed-configs/", Fault.Empty);
        Start();

        Assert.Equal("Default-PopupManager", PopupManager.Instance!.Name);
        AssertLogged("Refused a bundle on another host than the store's");
        Assert.Equal(1, Server.Store.Logins);
    }

    [Fact]
    public void ALookThatComesSteadilyButSlowlyIsGivenUpRatherThanHoldTheStartForLong()
    {
        // At a rate that popup media is worth waiting for, this would come whole after most of a minute.
        File.AppendAllText(Path.Combine(Server.Store.Root, Bundle), new string(' ', 5 << 20));
        // 5 MiB at 100 KiB a second takes about 51 s, well past the limit of 20 s for one file.
        // The added spaces leave the JSON valid, so slowness is the only thing wrong.
        Server.Store.Steady = new(100 << 10, Device.Clock);
        try
        {
            // Time is read from the same clock that paces the store, so the measured span matches
            // the simulated transfer.
            var start = Device.Clock.GetUtcNow();
            Start();
            var took = Device.Clock.GetUtcNow() - start;

            Assert.Equal("Default-PopupManager", PopupManager.Instance!.Name);
            Assert.Contains(Run.Entries, entry => entry.Message.Contains("The FTP download took too long"));
            // The catalog and then the bundle, each for 20 s at most, and the few seconds of the rest of the boot.
            Assert.InRange(took.TotalSeconds, 20, 45);
        }
        finally
        {
            // Runs even when an assertion fails, so the slow rate does not outlast this test.
            Server.Store.Steady = null;
        }
    }

    /// <summary>
    /// Replaces every occurrence, with regard to case. The text must occur in the file, or it stays
    /// as it was and the test runs on an intact store.
    /// </summary>
    private void Rewrite(string file, string text, string replacement)
    {
        var path = Path.Combine(Server.Store.Root, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, replacement));
    }
}
