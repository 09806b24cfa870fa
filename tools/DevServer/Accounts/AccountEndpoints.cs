/*
 * Serves the account API: a phone number and a one-time code buy tokens, and the tokens open the
 * device list, the cloud save and deletion. Map ties the routes to handlers. LogIn and Refresh
 * hand out token pairs, while the other account routes go through Authorized, which checks the
 * token and passes the current account to a small function. Accounts are immutable records, so a
 * change means storing a copy under the same Id. One lock covers each lookup together with the
 * write that depends on it.
 */
using Microsoft.AspNetCore.Mvc;

namespace Tovin.DevServer;

/// <summary>Sign-in by phone and code, the device limit, cloud saves and deletion.</summary>
public sealed class AccountEndpoints
{
    public const int DeviceLimit = 5;

    /// <summary>
    /// Route templates need the braces of a regular expression doubled. The eleven digits also
    /// ensure that OneTimeCodes.Send has the last four to print.
    /// </summary>
    private const string Phone = "{phone:regex(^[0-9]{{11}}$)}";

    /// <summary>
    /// Guards _store, which does no locking itself. Nothing can be awaited while it is held, so
    /// tokens are checked and bodies read beforehand.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly AccountStore _store;
    private readonly TokenMint _mint;
    private readonly OneTimeCodes _codes;

    internal AccountEndpoints(string folder, ServerOptions options)
    {
        _store = new AccountStore(Path.Combine(folder, "accounts"));
        _mint = new TokenMint(folder, options);
        _codes = new OneTimeCodes(options);
    }

    /// <summary>The code in this phone's last message, while it is still good.</summary>
    public string? CodeSentTo(string phone) => _codes.Current(phone);

    /// <summary>
    /// The result is an immutable snapshot, so it may be read outside the lock but does not follow
    /// later changes.
    /// </summary>
    public Account? Find(string phone, string app)
    {
        lock (_gate)
        {
            return _store.Find(phone, app);
        }
    }

    /// <summary>
    /// Replaces the account with the same Id. To change one, pass a copy made using "with": a new
    /// Account for the same phone gets a new Id and would stand beside the old one.
    /// </summary>
    public void Put(Account account)
    {
        lock (_gate)
        {
            _store.Put(account);
        }
    }

    internal void Map(IEndpointRouteBuilder routes)
    {
        var api = routes.MapGroup("/api");
        api.MapPost($"/registration/{Phone}", (string phone) => _codes.Send(phone, template: null));
        api.MapPost(
            $"/registration/otphash/{Phone}",
            (string phone, CodeRequest request) => _codes.Send(phone, request.hashText));
        api.MapPost("/login/", LogIn);
        api.MapPost("/refresh/", Refresh);
        api.MapGet("/login/{app}", (HttpRequest request, string app) =>
            Authorized(request, app, Grant.Devices, account => Results.Json(account.Devices)));
        // Unlinking a device that is not in the list changes nothing and still succeeds.
        api.MapPost("/unlink/", (HttpRequest request, UnlinkRequest unlink) =>
            Authorized(request, unlink.app_id, Grant.Devices, account =>
                Update(account with { Devices = [.. account.Devices.Where(device => device != unlink.device_id)] })));
        api.MapGet("/cloudsave/{app}", (HttpRequest request, string app) =>
            Authorized(request, app, Grant.Access, account => Results.Text(account.Save)));
        api.MapPut("/cloudsave/{app}", Save);
        // Deletion asks for Access, so the limited token of a device beyond the limit cannot do
        // it.
        api.MapPost(
            "/deleteaccount/{app}",
            (HttpRequest request, string app) => Authorized(request, app, Grant.Access, Delete));
    }

    private IResult LogIn(LoginRequest login)
    {
        // A property missing from the JSON arrives as null, fails the pattern and gives 400.
        if (login is not { phone: { } phone, otp_code: { } code, device_id: { } device, app_id: { } app })
        {
            return Results.BadRequest();
        }

        lock (_gate)
        {
            // Current returns null for a code that has expired or been spent, which no submitted
            // code equals.
            if (code != _codes.Current(phone))
            {
                return Results.Unauthorized();
            }

            var account = _store.Find(phone, app) ?? new Account(phone, app);
            // A linked device may sign in again even when the list is full. With five linked, a
            // sixth is turned away here, but any of the five passes.
            if (!account.Devices.Contains(device) && account.Devices.Count >= DeviceLimit)
            {
                // The code is not spent, so the device can unlink another and then sign in with
                // the same code. The empty refresh token leaves it with the Devices grant alone.
                return Results.Json(new { access = _mint.Issue(account, device, Grant.Devices), refresh = "" });
            }

            _codes.Spend(phone);
            // Union keeps a device that signs in again from being listed twice.
            _store.Put(account with { Devices = [.. account.Devices.Union([device])] });
            return Pair(account, device);
        }
    }

    private async Task<IResult> Refresh([FromBody] string token)
    {
        var bearer = await _mint.Check(token);
        lock (_gate)
        {
            // The device must still be linked, so unlinking it stops its refreshes.
            return bearer is (var id, var device, Grant.Refresh)
                && _store.Find(id) is { } account
                && account.Devices.Contains(device)
                ? Pair(account, device)
                : Results.Unauthorized();
        }
    }

    private async Task<IResult> Save(HttpRequest request, string app)
    {
        // Read first, because the function given to Authorized runs inside the lock and cannot
        // await.
        var text = await request.ReadText();
        return await Authorized(request, app, Grant.Access, account => Update(account with { Save = text }));
    }

    /// <summary>An access token outlives its device's link: a deletion unlinks every device first.</summary>
    private async Task<IResult> Authorized(HttpRequest request, string? app, Grant needed, Func<Account, IResult> serve)
    {
        // Anything but "Bearer", one space and a token leaves bearer null, which ends in 401.
        var bearer = request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
            ? await _mint.Check(token)
            : null;
        lock (_gate)
        {
            // Access opens each of these routes and another grant only its own: where Devices is
            // needed, a Refresh token fails. The account is looked up afresh, so tokens of a
            // deleted one find nothing, and a token for one app does not open another.
            return bearer is var (id, _, grant) && (grant == Grant.Access || grant == needed)
                && _store.Find(id) is { } account && account.App == app
                ? serve(account)
                : Results.Unauthorized();
        }
    }

    private IResult Pair(Account account, string device) => Results.Json(new
    {
        access = _mint.Issue(account, device, Grant.Access),
        refresh = _mint.Issue(account, device, Grant.Refresh),
    });

    private IResult Update(Account account)
    {
        _store.Put(account);
        return Results.Ok();
    }

    private IResult Delete(Account account)
    {
        _store.Delete(account);
        return Results.Ok();
    }

    private sealed record CodeRequest(string? hashText);

    /// <summary>
    /// The property names are the JSON names that the client sends.
    /// </summary>
    private sealed record LoginRequest(string? phone, string? otp_code, string? device_id, string? app_id);

    private sealed record UnlinkRequest(string? device_id, string? app_id);
}
