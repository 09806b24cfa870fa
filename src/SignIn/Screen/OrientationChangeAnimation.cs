/*
 * Plays a looping animation on three nodes: the arrows spread, the phone turns, and the arrows
 * close in again, once for each direction. Construct records the resting pose, and both
 * StartAnimation and StopAnimation put the nodes back into it, so Construct has to run first. Only
 * one sequence is held at a time.
 */
namespace Velmora.Zolvy;

/// <summary>A phone that turns on its side and back, between two arrows that make room for it.</summary>
[Copied]
public sealed class OrientationChangeAnimation
{
    private const float ShortAnimationTime = 0.5f;
    private const float LongAnimationTime = 1;
    private const float LongArrowDistance = 170;
    private const float MiddleArrowDistance = 125;
    private const float ShortArrowDistance = 105;
    private const float PhoneRotationAngle = 90;

    internal RectNode _phoneRT = null!;
    internal RectNode _leftArrowRT = null!;
    internal RectNode _rightArrowRT = null!;

    private Sequence? _sequence;
    private Quaternion _phoneQuaternion;
    private Vector3 _leftArrowPosition;
    private Vector3 _rightArrowPosition;

    public void Construct()
    {
        _phoneQuaternion = _phoneRT.LocalRotation;
        _leftArrowPosition = _leftArrowRT.LocalPosition;
        _rightArrowPosition = _rightArrowRT.LocalPosition;
    }

    public void StartAnimation()
    {
        // Kills a running loop and restores the pose, so that two sequences do not drive the same
        // nodes.
        StopAnimation();
        _sequence = new Sequence(_phoneRT);
        Turn(_sequence, PhoneRotationAngle, MiddleArrowDistance);
        _sequence.Wait(ShortAnimationTime);
        // The way back: arrows out to 170, phone to 0 degrees, arrows in to 105 instead of 125.
        Turn(_sequence, 0, ShortArrowDistance);
        _sequence.Delayed(ShortAnimationTime).Looped();
    }

    public void StopAnimation()
    {
        _sequence?.Kill();
        _sequence = null;
        _phoneRT.LocalRotation = _phoneQuaternion;
        _leftArrowRT.LocalPosition = _leftArrowPosition;
        _rightArrowRT.LocalPosition = _rightArrowPosition;
    }

    private void Turn(Sequence sequence, float angle, float arrowDistance)
    {
        MoveArrows(sequence, LongArrowDistance);
        sequence.Then(_phoneRT.TurnTo(new Vector3(0, 0, angle), LongAnimationTime));
        MoveArrows(sequence, arrowDistance);
    }

    /// <summary>
    /// The arrows mirror each other: a distance of 170 sends the left one to x = -170 and the right
    /// one to x = 170.
    /// </summary>
    private void MoveArrows(Sequence sequence, float distance) => sequence
        .Then(_leftArrowRT.MoveLocalXTo(-distance, ShortAnimationTime))
        .With(_rightArrowRT.MoveLocalXTo(distance, ShortAnimationTime));
}
