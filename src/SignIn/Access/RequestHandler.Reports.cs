/*
 * Sends start data, user data and analytics to the backend, each by a method that fills in the
 * request and leaves the waiting and logging to Report. None of them uses the stored token.
 */
namespace Velmora.Zolvy;

public static partial class RequestHandler
{
    public static Task SendStartData(string deviceName, string phone, DateTime date) => Report(
        "Data",
        QuillorApi.SendStartData(new StartUserData
        {
            device_name = deviceName,
            start_date = date,
            phone = phone,
            app_app_id = ZolvyAccessManager.AppId,
        }));

    public static Task SendUserDatas(string? phone, string deviceId, string analyticsDeviceId) => Report(
        "User Datas",
        QuillorApi.SendUserDatas(
            new UserDatas { phone = phone, device_id = deviceId, appmetrica_id = analyticsDeviceId }));

    public static Task SendBackendAnalyticsData(BackendAnalyticsData data) =>
        Report("backend analytics data", QuillorApi.SendBackendAnalyticsData(data));

    /// <summary>
    /// The request is already under way when it arrives here, since the caller has made the call to
    /// get the task. Only a success is logged, and the returned task carries no result.
    /// </summary>
    private static async Task Report(string what, Task<Response> request)
    {
        if (await request is { IsSuccess: true } response)
        {
            Log.Info($"#RequestHandler# {what} send with {response.reasonPhrase}, data {response.body}");
        }
    }
}
