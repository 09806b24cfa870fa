namespace Tovin.Engine;

/// <summary>A component that a <see cref="PrefabFX"/> starts and stops. It never holds the effect's end back.</summary>
public interface IControlableFX
{
    bool IsPlaying { get; }

    void Play();

    void Stop(bool clear = false);
}
