using R3;

namespace Tovin.Tunewick;

/// <summary>A spoken line in a panel that slides from where the scene put it to an anchored y of 0.</summary>
public class TutorialDialog : SceneObject
{
    public const string TutorialBus = "Tutorial";
    public const string VoiceBus = "[VO]";

    internal Button? _nextButton;
    internal Label _dialogText = null!;

    private float? _initialYPosition;
    private Tween? _currenTweener;
    private Voice? _playSoundResult;
    private Observer<Unit>? _observable;

    public event Action<TutorialDialog>? NextButtonClicked;

    public event Action<TutorialDialog>? SoundCompleted;

    public bool IsHidden { get; private set; } = true;

    /// <summary>The sound group that speaks a text key.</summary>
    public static string VoiceOf(string localizationKey) => $"SND_{localizationKey.ToLowerInvariant()}";

    /// <summary>Does nothing while another line is showing.</summary>
    public void Show(string localizationKey, bool withNextButton)
    {
        if (!IsHidden)
        {
            return;
        }

        IsHidden = false;
        _nextButton?.Node.Active = withNextButton;
        _dialogText.Text = World.Current.Texts.Get(localizationKey);
        _initialYPosition ??= RectNode.AnchoredPosition.Y;
        SlideTo(0, 0.5f);

        var mixer = World.Current.Mixer;
        mixer.Bus(TutorialBus).Stop();
        mixer.Bus(VoiceBus).Volume.Value = 1;
        StopListening();
        _playSoundResult = mixer.Play(VoiceOf(localizationKey));
        if (_playSoundResult is null)
        {
            // A missing voice must not leave anyone waiting for its end.
            World.Current.MainThread.Post(ActingVariationOnSoundFinished);
        }

        _playSoundResult?.Finished += ActingVariationOnSoundFinished;
    }

    /// <summary>Shows the line on subscription, and completes when its voice ends or next is pressed.</summary>
    /// <remarks>
    /// The subscriber's own observer is kept. A wrapped one would dispose the whole chain as it completes, and with it
    /// whatever was still to come after the completion, such as the end of a delay.
    /// </remarks>
    public Observable<Unit> ShowAsObservable(string localizationKey, bool withNextButton) =>
        Observable.Create<Unit>(
            observer =>
            {
                _observable = observer;
                Show(localizationKey, withNextButton);
                return Disposable.Empty;
            },
            rawObserver: true);

    public void Hide()
    {
        if (!IsHidden)
        {
            IsHidden = true;
            SlideTo(_initialYPosition!.Value, 1);
        }
    }

    public void OnNextButtonClicked() => Finish(() => NextButtonClicked);

    private void ActingVariationOnSoundFinished() => Finish(() => SoundCompleted);

    /// <summary>The event is read late, since completing the observer may change who listens to it.</summary>
    private void Finish(Func<Action<TutorialDialog>?> listeners)
    {
        StopListening();
        var observer = _observable;
        _observable = null;
        observer?.OnCompleted();
        listeners()?.Invoke(this);
    }

    private void StopListening() => _playSoundResult?.Finished -= ActingVariationOnSoundFinished;

    private void SlideTo(float y, float seconds)
    {
        _currenTweener?.Kill();
        var rect = RectNode;
        _currenTweener = Tween
            .Number(() => rect.AnchoredPosition.Y, value => rect.At(rect.AnchoredPosition.X, value), y, seconds, Node)
            .InRealTime();
    }
}
