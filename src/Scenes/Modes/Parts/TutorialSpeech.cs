/*
 * Builds a speech node around a TutorialDialog, which receives the label and the button it works
 * with and handles the button's clicks.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>Soliv's advice, which slides up from beneath the screen's bottom edge.</summary>
public static class TutorialSpeech
{
    /// <summary>
    /// Further down than the node's height of 250, so that the advice rests out of sight until it
    /// is moved up.
    /// </summary>
    private const float HiddenY = -320;

    public static RectNode Build(out TutorialDialog dialog)
    {
        dialog = new TutorialDialog();
        var speech = Speech(out var portrait, out dialog._dialogText, 1340).Scaled(0.9f);
        portrait.Sprite = Pictures.Portrait(Characters.NpcSoliv);
        return new RectNode("Advice").Sized(1420, 250).Docked(Anchor.Bottom, -60, HiddenY).With(
            dialog,
            speech.At(-100, 0),
            IconButton(Icons.Next, dialog.OnNextButtonClicked, Hue.Mint).Named("Skip").Docked(Anchor.Right, -20)
                .Exposing(out dialog._nextButton));
    }
}
