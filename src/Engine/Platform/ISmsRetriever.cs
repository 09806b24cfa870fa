namespace Tovin.Engine;

/// <summary>
/// Hands the app the text messages that are meant for it. Answers come later, on the main thread, or never.
/// </summary>
public interface ISmsRetriever
{
    /// <summary>Asks for the short text with which a message must end to be handed over.</summary>
    void RequestAppHash(Action<string> answered);

    /// <summary>Listens for one message.</summary>
    void Listen(Action<string> received);
}
