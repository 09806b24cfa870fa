/*
 * Follows a pair of tokens through expiry, refresh, the device limit and misuse. Time passes only
 * by advancing the clock that device and backend share, and faults on the refresh path stand for a
 * backend that can't renew the pair.
 */
using Newtonsoft.Json;

namespace QuillorAPI.Tests;

public sealed class TokenTests(Backend.Fixture backend) : SignedInTest(backend)
{
    [Fact]
    public void AnExpiredAccessTokenIsRefreshedForAnUpload()
    {
        Finish(PlayerPrefs.Load);
        var old = TokenLifeHelper.GetTokens()!;
        Device.Host.Clock.Advance(TimeSpan.FromHours(1));
        // Proves that the old token has really expired; otherwise the upload below could succeed
        // without a refresh.
        Assert.Equal(TransferResult.ProtocolError, Finish(() => QuillorApi.GetSave(old.access)).statusCode);

        Upload("N", "1");
        Assert.Equal("""{"N":"1"}""", CloudSave);
        Assert.NotEqual(old.access, TokenLifeHelper.GetTokens()!.access);
        Assert.Empty(Device.Errors);
    }

    [Fact]
    public void AFailedRefreshKeepsThePairUntilBothTokensHaveExpired()
    {
        var pair = TokenLifeHelper.GetTokens()!;
        Device.Host.Clock.Advance(TimeSpan.FromHours(1));
        Server.Faults.Set("/api/refresh/", Fault.ErrorStatus);
        // An error status gives false while a cut-off body throws, yet both leave the stored pair
        // in place for a later try.
        Assert.False(Finish(() => TokenLifeHelper.IsTokensAlive(pair)));
        Server.Faults.Set("/api/refresh/", Fault.TruncatedJson);
        Assert.ThrowsAny<JsonException>(() => Finish(() => TokenLifeHelper.IsTokensAlive(pair)));
        Assert.Equal(pair.refresh, TokenLifeHelper.GetTokens()!.refresh);

        Device.Host.Clock.Advance(TimeSpan.FromDays(31));
        // The truncated reply is still set, so reading a refresh reply would throw as above. Plain
        // false means that the expired pair was given up without one, and it is removed from the
        // store.
        Assert.False(Finish(() => TokenLifeHelper.IsTokensAlive(pair)));
        Assert.False(TokenLifeHelper.HasTokens);
    }

    [Fact]
    public void ThePairOfASixthDeviceOnlyManagesDevicesAndThenExpires()
    {
        // ToList makes all five logins happen, in order. With "first" that is six devices, and
        // [^1] is the pair of the last, "6", which the list below leaves out.
        var limited = "23456".Select(device => LogIn($"{device}")).ToList()[^1];
        Assert.Equal("", limited.refresh);
        Assert.Equal(
            ["first", "2", "3", "4", "5"],
            Finish(() => QuillorApi.GetDevices(limited.access, Server.Settings.PackageId)).Read<List<string>>());
        Assert.False(Finish(() => QuillorApi.GetSave(limited.access)).IsSuccess);
        Assert.False(Finish(() => QuillorApi.DeleteAccount(limited.access)).IsSuccess);

        Device.Host.Clock.Advance(TimeSpan.FromHours(1));
        // With an empty refresh token there is nothing to renew the pair with once the access
        // token runs out.
        Assert.False(Finish(() => TokenLifeHelper.IsTokensAlive(limited)));
    }

    [Fact]
    public void TheServerRefusesATokenThatItDidNotSignForThatUse()
    {
        var pair = TokenLifeHelper.GetTokens()!;
        // Joins the access token's text up to its last dot to the third part of the refresh token,
        // so the content is genuine but the signature belongs to something else.
        var withAnotherSignature = $"{pair.access![..pair.access!.LastIndexOf('.')]}.{pair.refresh!.Split('.')[2]}";
        Assert.All(
            [withAnotherSignature, pair.refresh, ""],
            token => Assert.False(Finish(() => QuillorApi.GetSave(token)).IsSuccess));
        Assert.False(Finish(() => QuillorApi.Refresh(pair.access)).IsSuccess);
        // The untouched token still works, so the refusals above come from the tokens and not from
        // the account or the server.
        Assert.True(Finish(() => QuillorApi.GetSave(pair.access)).IsSuccess);
    }
}
