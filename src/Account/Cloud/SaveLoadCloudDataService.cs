using QuillorAPI.DTO;
using QuillorAPI.Program;

namespace QuillorAPI.Utility;

/// <summary>Uploads and downloads the one text that the backend keeps for this account and app.</summary>
public static class SaveLoadCloudDataService
{
    private static string? _waiting;
    private static bool _isUploading;

    /// <summary>Raised with a text that did not reach the backend.</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>Returns at once. Uploads go one at a time, so an older text never overtakes a newer one.</summary>
    public static void SaveData(string json)
    {
        _waiting = json;
        if (!_isUploading)
        {
            UploadAll().Forget();
        }
    }

    /// <summary>The cloud save, empty when there is none yet; null when it could not be fetched.</summary>
    public static async Task<string?> LoadData()
    {
        if (await AccessToken() is not { } token)
        {
            return null;
        }

        var response = await QuillorApi.GetSave(token);
        if (response.IsSuccess)
        {
            return response.ReadText();
        }

        Log.Error($"CloudSave -> fail to load: {response.statusCode} Message: {response.reasonPhrase}");
        return null;
    }

    internal static void DropWaitingUpload() => _waiting = null;

    private static async Task UploadAll()
    {
        _isUploading = true;
        while (_waiting is { } json)
        {
            _waiting = null;
            try
            {
                await Upload(json);
            }
            catch (Exception error)
            {
                Log.Exception(error, "CloudSave -> fail to save");
            }
        }

        _isUploading = false;
    }

    private static async Task Upload(string json)
    {
        if (await AccessToken() is { } token && await QuillorApi.SetSave(token, json) is { IsSuccess: false } response)
        {
            Log.Error($"CloudSave -> fail to save: {response.statusCode} Message: {response.body}");
            SaveFailed?.Invoke(json);
        }
    }

    private static async Task<string?> AccessToken()
    {
        if (await TokenLifeHelper.IsTokensAlive(TokenLifeHelper.GetTokens()))
        {
            return TokenLifeHelper.GetTokens()?.access;
        }

        Log.Error("Tokens has expired");
        return null;
    }
}
