/*
 * Names three kinds of action: tap, slide and spine.
 */
namespace Tovin.Tunewick.Data;

public enum UserActionType
{
    Tap,
    Slide,
    Spine,
}
