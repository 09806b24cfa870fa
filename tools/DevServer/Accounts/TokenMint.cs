/*
 * Issues and verifies the tokens that AccountEndpoints hands out. Issue writes the account's Id,
 * the device and the grant into a signed token, and Check reads the same three back once signature
 * and expiry have passed. Both take the time from the options' clock, so a test clock can expire
 * tokens.
 */
using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovin.DevServer;

/// <summary>Signs and checks JSON Web Tokens.</summary>
internal sealed class TokenMint(string folder, ServerOptions options)
{
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(30);

    /// <summary>
    /// Otherwise the handler would fill in missing times from the system clock, which may disagree
    /// with the options' clock.
    /// </summary>
    private readonly JsonWebTokenHandler _handler = new() { SetDefaultTimesOnTokenCreation = false };
    /// <summary>
    /// Kept in the folder, so tokens remain valid after a restart with the same folder.
    /// </summary>
    private readonly SymmetricSecurityKey _key = new(
        Credentials.Secret(folder, "tokens.key", () => RandomNumberGenerator.GetBytes(32)));

    private DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    public string Issue(Account account, string device, Grant grant) => _handler.CreateToken(new SecurityTokenDescriptor
    {
        Claims = new Dictionary<string, object> { ["sub"] = account.Id, ["device"] = device, ["grant"] = $"{grant}" },
        Expires = Now + (grant == Grant.Refresh ? RefreshLifetime : options.AccessLifetime),
        SigningCredentials = new SigningCredentials(_key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>Null for a token that is forged or has expired.</summary>
    public async Task<(string AccountId, string Device, Grant Grant)?> Check(string token)
    {
        // The custom lifetime check replaces the default, which reads the system clock. A token
        // without an expiry fails, as null > Now is false.
        var result = await _handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = _key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            LifetimeValidator = (_, expires, _, _) => expires > Now,
        });
        // Enum.Parse relies on Issue writing the grant by name, so renaming a Grant member
        // invalidates tokens already issued.
        return result.IsValid ? (Claim("sub"), Claim("device"), Enum.Parse<Grant>(Claim("grant"))) : null;

        string Claim(string name) => (string)result.Claims[name];
    }
}
