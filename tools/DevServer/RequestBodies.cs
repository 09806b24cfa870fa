/*
 * Reads a whole request body as text, leaving its stream open and stopping if the request is
 * aborted.
 */
namespace Tovin.DevServer;

internal static class RequestBodies
{
    public static async Task<string> ReadText(this HttpRequest request)
    {
        using var reader = new StreamReader(request.Body, leaveOpen: true);
        return await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
    }
}
