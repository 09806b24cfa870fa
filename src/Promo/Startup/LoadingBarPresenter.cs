/*
 * Fills a bar step by step: SetMax gives the number of steps expected, and each
 * UpdateAdditiveProgress call counts one more.
 */
namespace Kastelo.Program;

/// <summary>Shows how far the popups have been downloaded.</summary>
public sealed class LoadingBarPresenter : Component
{
    internal Node _progressBar = null!;
    internal Image _fill = null!;

    private int _max;
    private int _current;

    public void SetActive(bool enable) => _progressBar.Active = enable;

    public void SetMax(int max) => _max = max;

    public void UpdateAdditiveProgress()
    {
        // Steps that come before SetMax are not counted.
        if (_max > 0)
        {
            UpdateProgress(++_current, _max);
        }
    }

    /// <summary>
    /// 3 of 12 gives 0.25, and steps beyond the maximum leave the bar full. A maximum of 0 counts
    /// as full, which avoids the division.
    /// </summary>
    public void UpdateProgress(int current, int max) =>
        _fill.FillAmount = max == 0 ? 1 : Math.Clamp((float)current / max, 0, 1);

    protected override void OnWake() => _fill.FillAmount = 0;
}
