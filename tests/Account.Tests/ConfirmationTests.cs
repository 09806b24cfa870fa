/*
 * Puts one fault on the root path, so that calls of every kind get a reply with a good status but
 * an unreadable body, and checks that none of them reports success.
 */
namespace QuillorAPI.Tests;

public sealed class ConfirmationTests(Backend.Fixture backend) : SignedInTest(backend)
{
    [Theory]
    [InlineData(Fault.Html)]
    [InlineData(Fault.TruncatedJson)]
    public void GarbageWithAGoodStatusConfirmsNothing(Fault fault)
    {
        // The token is read before the fault is set. The lambdas start no request until Finish
        // runs them, so all of them meet the fault.
        var token = TokenLifeHelper.GetTokens()!.access;
        Server.Faults.Set("/", fault);
        Func<Task<Response>>[] calls =
        [
            () => QuillorApi.Regist(Phone),
            () => QuillorApi.Regist(new RequestHashOtpData { phone = Phone }),
            () => QuillorApi.Unlink(token, new UnlinkData()),
            () => QuillorApi.SetSave(token, "{}"),
            () => QuillorApi.DeleteAccount(token),
            QuillorApi.GetRemoteServerConfig,
        ];

        Assert.All(calls, call => Assert.Equal(TransferResult.DataProcessingError, Finish(call).statusCode));
    }
}
