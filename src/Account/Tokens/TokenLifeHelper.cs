using Microsoft.IdentityModel.JsonWebTokens;
using Newtonsoft.Json;
using QuillorAPI.Program;
using QuillorAPI.Utility;

namespace QuillorAPI.DTO;

/// <summary>Keeps the token pair between runs, and keeps it fresh.</summary>
public static class TokenLifeHelper
{
    public const string Tokens = "Tokens";

    public static bool HasTokens => SaveLoadLocalDataService.Has(Tokens);

    public static Tokens? GetTokens() => SaveLoadLocalDataService.Load<Tokens>(Tokens);

    public static void SaveTokens(Tokens tokens) => SaveLoadLocalDataService.Save(tokens, Tokens);

    public static void ClearTokens() => SaveLoadLocalDataService.Delete(Tokens);

    /// <summary>
    /// Reads only the expiry: the signature is for the backend to check. The empty refresh token of an account at its
    /// device limit counts as expired; any other text that is not a token with an expiry raises.
    /// </summary>
    public static bool IsTokenAlive(string? token) =>
        !string.IsNullOrEmpty(token)
        && DateTimeOffset.FromUnixTimeSeconds(new JsonWebToken(token).GetPayloadValue<long>("exp"))
            > Time.Clock.GetUtcNow();

    /// <summary>Stores a new pair and gives its access token; gives the empty text when the backend refuses.</summary>
    public static async Task<string> GetRefreshedToken(string? refreshToken)
    {
        var response = await QuillorApi.Refresh(refreshToken);
        if (!response.IsSuccess)
        {
            Log.Error($"Refresh Token Validation Error :{response.statusCode}-{response.body}");
            return "";
        }

        var tokens =
            response.ReadTokens() ?? throw new JsonSerializationException("The refresh reply holds no token pair");
        SaveTokens(tokens);
        return tokens.access!;
    }

    /// <summary>Whether a usable pair is stored afterwards. It may be a new one, so read it again.</summary>
    public static async Task<bool> IsTokensAlive(Tokens? tokens)
    {
        if (tokens is null)
        {
            return false;
        }

        if (IsTokenAlive(tokens.access))
        {
            return true;
        }

        if (IsTokenAlive(tokens.refresh))
        {
            return await GetRefreshedToken(tokens.refresh) != "";
        }

        ClearTokens();
        return false;
    }
}
