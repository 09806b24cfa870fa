using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tovin.DevServer;

/// <summary>The codes that a real backend would send by SMS.</summary>
internal sealed class OneTimeCodes(ServerOptions options)
{
    private const int Length = 4;

    /// <summary>Long enough to unlink a device, after which the game sends the same code again.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly ConcurrentDictionary<string, (string Code, DateTimeOffset Expiry)> _sent = [];

    /// <param name="phone">Whom the message is for.</param>
    /// <param name="template">The message, URL-encoded, with "{code}" in it.</param>
    public void Send(string phone, string? template)
    {
        var code = RandomNumberGenerator.GetString("0123456789", Length);
        _sent[phone] = (code, options.Clock.GetUtcNow() + Lifetime);
        var message = Uri.UnescapeDataString(template ?? "Your Tunewick code is {code}").Replace("{code}", code);
        options.Console.WriteLine($"SMS to the number ending in {phone[^4..]}: {message.ReplaceLineEndings(" ")}");
    }

    public string? Current(string phone) =>
        _sent.TryGetValue(phone, out var sent) && sent.Expiry > options.Clock.GetUtcNow() ? sent.Code : null;

    public void Spend(string phone) => _sent.TryRemove(phone, out _);
}
