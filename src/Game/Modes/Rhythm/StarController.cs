/*
 * Flashes a zone's stars by triggering the animator and the emitter that share an index; while the
 * hold flag is set, a frame with no routine waiting starts the next delayed flash.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>A zone's stars: the first flashes for a tap, and all take turns during a hold.</summary>
public class StarController : Component
{
    internal Animator[] _starsAnimator = [];
    internal Emitter[] _starsParticle = [];
    internal float _delay = 0.15f;

    private Routine? _waiting;
    private bool _isPlay;
    private int _numStar;

    public void PlayOne() => Play(0);

    public void PlayAll() => _isPlay = true;

    public void StopAll() => _isPlay = false;

    protected override void OnFrame()
    {
        if (_isPlay && _waiting is not { IsRunning: true })
        {
            _waiting = StartRoutine(DelayPlayStar());
        }
    }

    private IEnumerator DelayPlayStar()
    {
        // Moves on before the flash, so with three stars a first hold plays 1, 2, 0.
        _numStar = (_numStar + 1) % _starsAnimator.Length;
        yield return Wait.Seconds(_delay);
        Play(_numStar);
    }

    private void Play(int star)
    {
        _starsAnimator[star].SetTrigger("Play");
        _starsParticle[star].Play();
    }
}
