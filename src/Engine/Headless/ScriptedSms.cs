/*
 * Plays the part of SMS retrieval under script: answers and messages are posted to the main thread
 * rather than called on the spot.
 */
namespace Tovin.Engine;

public sealed class ScriptedSms : ISmsRetriever
{
    private Action<string>? _listener;

    /// <summary>Null leaves the request for it unanswered.</summary>
    public string? AppHash { get; set; }

    public void RequestAppHash(Action<string> answered)
    {
        if (AppHash is { } hash)
        {
            World.Current.MainThread.Post(() => answered(hash));
        }
    }

    public void Listen(Action<string> received) => _listener = received;

    public void Deliver(string message)
    {
        // Taking the listener out makes it one-shot: a further message is dropped until Listen is
        // called again.
        if (Interlocked.Exchange(ref _listener, null) is { } listener)
        {
            World.Current.MainThread.Post(() => listener(message));
        }
    }
}
