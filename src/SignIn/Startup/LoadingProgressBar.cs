namespace Velmora.Zolvy;

/// <summary>A bar that never moves back, and creeps on by itself while it is enabled.</summary>
public sealed class LoadingProgressBar : Component
{
    private const float Min = 0;
    private const float Max = 1;

    internal Image _progressBar = null!;
    internal Group _canvasGroup = null!;

    /// <summary>The share of the remaining way that it creeps in a second.</summary>
    internal float _passiveProgress = 0.1f;

    private float _progress;
    private Routine? _creep;

    public void Enable()
    {
        _canvasGroup.Alpha = 1;
        _progress = Min;
        _creep = StartRoutine(Creep());
    }

    public void Disable()
    {
        _canvasGroup.Alpha = 0;
        _creep?.Stop();
        _creep = null;
    }

    /// <summary>
    /// Shows a step's progress, from 0 to 1, on the part of the bar between <paramref name="min"/> and
    /// <paramref name="max"/>.
    /// </summary>
    public void SetProgress(float value, float min, float max)
    {
        var target = float.Lerp(min, max, value);
        if (target > _progress)
        {
            _progressBar.FillAmount = _progress = target;
        }
    }

    protected override void OnWake() => Node.KeepAcrossScenes();

    private IEnumerator Creep()
    {
        while (_progress < Max)
        {
            yield return Wait.EndOfFrame;
            SetProgress(float.Lerp(_progress, Max, Math.Clamp(Time.Delta * _passiveProgress, 0, 1)), Min, Max);
        }
    }
}
