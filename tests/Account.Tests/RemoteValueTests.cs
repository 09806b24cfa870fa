/*
 * Checks what the device makes of remote configuration: single values, and the text sheet that
 * LoadText parses into the static SheetRemoteConfigs.Texts.
 */
namespace QuillorAPI.Tests;

public sealed class RemoteValueTests(Backend.Fixture backend) : SignedInTest(backend)
{
    [Theory]
    [InlineData("text", "text")]
    [InlineData(60, "60")]
    [InlineData(null, null)]
    public void AValueIsAskedForInLowerCaseAndDecodedOnce(object? value, string? expected)
    {
        // Stored in lower case but asked for as "Some-Name", so the lookup succeeds only if the
        // name is lowered on the way. The number 60 comes back as the text "60", and null stays
        // null.
        Server.RemoteConfig.Values["some-name"] = value;
        Assert.Equal(expected, Finish(() => QuillorApi.GetRemoteConfig("Some-Name")).body);
    }

    [Theory]
    [InlineData("key|Value1\nrow|a|b")]
    [InlineData("key|Value1\nrow|a\nrow|b")]
    [InlineData("key|Value1|Value1\nrow|a|b")]
    [InlineData("key|Value1\nrow|a\n\n")]
    public void AMalformedSheetLeavesTheLastGoodOne(string malformed)
    {
        Server.RemoteConfig.TextSheet = "key|Value1|Value2\r\nrow| one |two\r\n";
        Finish(() => SheetRemoteConfigs.LoadText(null));
        Server.RemoteConfig.TextSheet = malformed;
        Finish(() => SheetRemoteConfigs.LoadText(null));

        // The good sheet's " one " keeps its leading space and loses the trailing one. The single
        // error also shows that the first load logged none.
        Assert.Equal(new() { ["Value1"] = " one", ["Value2"] = "two" }, SheetRemoteConfigs.Texts!.Data["row"]);
        Assert.Equal("[SheetRemoteConfigs] Fail to load file", Assert.Single(Device.Errors).Message);
    }
}
