namespace Kastelo.Tests;

public sealed class MediaTests : PromoTest
{
    [Theory]
    [InlineData(true, 9, 0)]
    [InlineData(false, 10, 10)]
    public void ASecondStartUsesTheCacheIfItMay(bool caching, int firstDownloads, int secondDownloads)
    {
        Server.RemoteConfig.Values["caching"] = caching;
        Start();
        CloseNextPopup();
        Assert.Equal((firstDownloads, 9), (Server.Store.Logins, Files.Length));

        Start();
        CloseNextPopup();
        Assert.Equal(firstDownloads + secondDownloads, Server.Store.Logins);
        Assert.Empty(Run.Errors);
    }

    [Theory]
    [InlineData("../../settings.json")]
    [InlineData(@"..\..\x.png\..\..\settings")]
    [InlineData("/etc/profile./../..")]
    public void AServerPathCannotChooseWhereItsCopyLands(string serverPath)
    {
        Start();
        var copy = Utility.FileUtils.ConstructCacheFilePath(serverPath);

        Assert.Equal(Path.Combine(Device.DataFolder, "PromoCache"), Path.GetDirectoryName(copy));
        Assert.Matches(@"^[0-9a-f]{64}(\.\w+)?$", Path.GetFileName(copy));
    }

    [Theory]
    [InlineData("a.png\r\nDELE close.png")]
    [InlineData("a\0.png")]
    [InlineData("../../../etc/passwd")]
    [InlineData("quackleby/")]
    public void AHostileMediaPathIsLoggedAndGivesNoPopup(string path)
    {
        Server.Promo.HasCarousel = false;
        Server.Promo.FilePaths["quackleby"] = path;
        Start();
        Run.RunUntil(() => Run.Errors.Any(entry => entry.Message.Contains("Fail get popup datas")));

        AssertLogged("Fail to download texture");
        Assert.Empty(Files);
    }

    [Fact]
    public void BrokenAndMissingPicturesLeaveAPopupThatClosesAndNothingInTheCache()
    {
        Server.Promo.HasCarousel = false;
        Server.Promo.FilePaths["quackleby"] = "broken/promo.png";
        Server.Store.Write("broken/promo.png", [1, 2, 3]);
        Server.Store.Write("broken/promo-background.png", []);
        Start();
        CloseNextPopup();

        AssertLogged("Fail to download texture");
        AssertLogged("Fail to decode picture");
        Assert.Empty(Files);
    }
}
