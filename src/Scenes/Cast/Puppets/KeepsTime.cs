using Tovin.Scenes.Audio;

namespace Tovin.Scenes.Cast;

/// <summary>Runs the animator on its node so that a <see cref="Beat"/> lasts one beat of the current song.</summary>
internal sealed class KeepsTime : Component
{
    // Also on enable, so that a musician and its model never differ for a frame.
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Get<Animator>()?.Speed = (float)(Beat.Seconds / SongTempo.BeatSeconds ?? 1);
}
