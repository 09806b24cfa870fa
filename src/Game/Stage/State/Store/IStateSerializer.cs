/*
 * Defines a scene store; Init comes first, since PlayerPrefsStateSerializer.Reset clears the
 * scenes named there.
 */
namespace Tovin.State;

public interface IStateSerializer
{
    event Action? Saving;

    bool IsClear { get; }

    void Init(List<string> allScenes);

    void Save(string? currentScene);

    void Load(string currentScene);

    void Reset();

    bool IsSceneClear(string sceneName);
}
