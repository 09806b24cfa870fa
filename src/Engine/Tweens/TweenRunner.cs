namespace Tovin.Engine;

/// <summary>Steps a world's tweens in the order they were made, so that the newest writes last.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void FixedStep(float seconds) => Advance(isFixedStep: true, seconds, seconds);

    public void Frame(float scaledSeconds, float realSeconds)
    {
        Advance(isFixedStep: false, scaledSeconds, realSeconds);
        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested || tween.IsOrphaned);
    }

    private void Advance(bool isFixedStep, float scaledSeconds, float realSeconds)
    {
        // A tween made by a callback begins with the next step.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Tween tween = _tweens[i];
            if (tween.IsPaused || tween.IsNested || (tween.Clock == TweenClock.Fixed) != isFixedStep)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.Clock == TweenClock.Real ? realSeconds : scaledSeconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
