/*
 * Runs a hold note from its approach to its end. Init lets the track grow towards the centre,
 * OnCenterReached sends the tail after it, and the end of the emptying tween calls Reset, which
 * finishes the action. The pointer methods keep _finger and the action's pause flag up to date,
 * and OnFrame turns these into progress, points, sound and the blink of a track that is not held.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>A hold note: a head with a track behind it, which scores for as long as the finger stays down.</summary>
public class SlideUserActionElementView : UserActionElementView, IHoverHandler
{
    private const float SecondsToSucceed = 0.5f;

    internal Color _wrongActionColor = Color.Red;

    /// <summary>Half a blink of a track that is not held.</summary>
    internal float _changeColorPeriod = 0.3f;

    /// <summary>The track's picture for each song.</summary>
    internal Sprite[] _trackSprites = [];

    /// <summary>The tail.</summary>
    internal RectNode _endPointer = null!;

    internal Node _effect = null!;
    internal Node _wrongEffect = null!;
    internal CurvedImage _track = null!;

    private SlideUserAction? _slideUserAction;
    private Tween? _wrongSignal;
    /// <summary>
    /// The points of this note that are already in Level.Score; OnFrame pays only what exceeds
    /// them.
    /// </summary>
    private int _pointsPaid;
    /// <summary>
    /// The finger that holds the note, or null. It is kept while the finger strays off the zone, so
    /// that coming back resumes the hold.
    /// </summary>
    private int? _finger;
    private bool _isSuccessSoundPlaying;
    private bool _isSucceeded;

    private bool IsPointerDown => _finger is not null;

    public override void Init(
        UserAction userAction, Node[] path, Vector3[] pathFail, CurvedImage curvedImage, int songIndex)
    {
        // The track gets its own copy of the path; curvedImage needs at least as many curves as
        // the track has.
        foreach (var (index, curve) in _track.Curves.Index())
        {
            curvedImage.Curves[index].CopyTo(curve, 0);
        }

        // Views are reused from a pool, so what the last note paid and achieved must be cleared,
        // or this one would start with a debt of points and no success.
        _pointsPaid = 0;
        _isSucceeded = false;
        _slideUserAction = userAction as SlideUserAction;
        _endPointer.Active = false;
        base.Init(userAction, path, pathFail, curvedImage, songIndex);

        _track.Sprite = _trackSprites[songIndex];
        _track.FillOrigin = 1;
        _track.FillAmount = 0;
        PlayAtAge(_track.FillTo(1, TravelSeconds).Eased(Ease.Linear), 0);
    }

    /// <summary>The tail sets out so as to arrive when the hold ends, and the track empties behind it.</summary>
    public override void OnCenterReached()
    {
        base.OnCenterReached();
        // With a travel of 1.5 seconds and a hold of 2, the head arrives at age 1.5 and the tail,
        // leaving at 2, arrives at 3.5, just 2 seconds later. For a hold shorter than the travel
        // this age is already past when the tween is set up, so PlayAtAge must cope with that.
        var tailStart = _slideUserAction?.Seconds ?? 0;
        // The origin moves to the other end, so the track now shrinks from where the tail comes
        // instead of growing behind the head.
        _track.FillOrigin = 0;
        _track.FillAmount = 1;
        _endPointer.Active = true;
        PlayAtAge(Travel(_endPointer, Ease.Linear), tailStart);
        var emptying = Tween.Number(() => 1, fill => _track.FillAmount = fill, 0, TravelSeconds, Node);
        PlayAtAge(emptying.Eased(Ease.Linear).OnComplete(Reset), tailStart);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (_slideUserAction is null)
        {
            return;
        }

        ShowButton(isPressed: true);
        // A press at the wrong time stores no finger, so it neither starts the hold nor stops the
        // blink.
        if (_slideUserAction.ActionState != ActionStates.ReadyToInteraction)
        {
            Sound.RythtmWrong.Play();
            return;
        }

        // A later finger takes the hold over; lifting the earlier one then no longer ends it.
        _finger = pointer.Id;
        if (!_isSucceeded)
        {
            StartRoutine(WaitAndSuccess(_slideUserAction));
        }

        if (!_slideUserAction.IsInteractionBegan)
        {
            _slideUserAction.BeginInteraction();
        }

        _starController?.PlayAll();
        _slideUserAction.IsProgressPaused = false;
    }

    /// <summary>
    /// With no finger stored, as after a wrong press, any release counts, so that the button does
    /// not stay pressed.
    /// </summary>
    public override void OnPointerUp(Pointer pointer)
    {
        // A second finger that brushes the zone does not end the hold.
        if (!IsPointerDown || pointer.Id == _finger)
        {
            LetGo();
        }
    }

    public void OnPointerEnter(Pointer pointer)
    {
        if (pointer.Id == _finger)
        {
            _slideUserAction?.IsProgressPaused = false;
        }
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (pointer.Id == _finger)
        {
            // Only pauses: _finger stays set, so the track does not blink and OnPointerEnter can
            // resume.
            StopProgress();
        }
    }

    public override void Reset()
    {
        // Clears the finger too, so that the view's next note does not begin as held.
        LetGo();
        SetWrongSignal(false);
        StopSuccessSound();
        _slideUserAction?.Finish();
        base.Reset();
    }

    public void SetWrongSignal(bool isWrong)
    {
        // Compares isWrong with whether a blink is running. OnFrame calls this each frame, and
        // without the check the blink would start over every time.
        if (isWrong == _wrongSignal is not null)
        {
            return;
        }

        _wrongEffect.Active = isWrong;
        _wrongSignal?.Kill();
        // A blink killed halfway leaves the track tinted, so white is restored before a new one
        // starts from it.
        _track.Color = Color.White;
        _wrongSignal = isWrong ? _track.TintTo(_wrongActionColor, _changeColorPeriod).Looped(yoyo: true) : null;
    }

    /// <summary>Plays the hold's sound, stretched to span the hold.</summary>
    public void PlaySuccessSound()
    {
        if (!_isSuccessSoundPlaying && _slideUserAction is { } hold)
        {
            _isSuccessSoundPlaying = true;
            var mixer = World.Current.Mixer;
            if (mixer.Group(nameof(Sound.SucceLongTap)) is { } group)
            {
                // A clip of 3 seconds on a hold of 1.5 gets pitch 2 and so ends together with the
                // hold.
                mixer.Play(nameof(Sound.SucceLongTap), pitch: (float)(group.Length / hold.Seconds));
            }
        }
    }

    public void StopSuccessSound()
    {
        if (_isSuccessSoundPlaying)
        {
            _isSuccessSoundPlaying = false;
            Sound.SucceLongTap.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || !IsCenterReached || _slideUserAction is not { } hold)
        {
            return;
        }

        SetWrongSignal(!IsPointerDown);
        if (!IsPointerDown)
        {
            StopSuccessSound();
            return;
        }

        _effect.Active = !hold.IsProgressPaused;
        hold.DoProgress(Time.Delta);
        // The total is truncated, not each frame's share. With a bounty of 100 and a multiplier of
        // 1, progress 0.256 and then 0.263 give 25 and 26, so one point is paid; truncating the
        // frame's own 0.7 would pay nothing.
        var earned = (int)(ZizOver.ZizoverConfig.LongtapBounty * hold.Progress * Level.ScoreMultiplier);
        Level.Score += earned - _pointsPaid;
        _pointsPaid = earned;
        PlaySuccessSound();
    }

    private void LetGo()
    {
        _finger = null;
        ShowButton(isPressed: false);
        StopProgress();
    }

    private void StopProgress()
    {
        _slideUserAction?.IsProgressPaused = true;
        _starController?.StopAll();
        _effect.Active = false;
    }

    /// <summary>In real time, since the tutorial freezes the game until this succeeds.</summary>
    private IEnumerator WaitAndSuccess(SlideUserAction hold)
    {
        yield return Wait.RealSeconds(SecondsToSucceed);
        // Checked after the wait, since the finger may have gone or another press may have
        // succeeded meanwhile; Success is thus called at most once a note.
        if (IsPointerDown && !_isSucceeded)
        {
            _isSucceeded = true;
            hold.Success();
        }
    }
}
