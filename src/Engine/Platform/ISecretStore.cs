namespace Tovin.Engine;

/// <summary>Texts that survive restarts and are encrypted at rest.</summary>
public interface ISecretStore
{
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}
