/*
 * Builds the result screens of a story level and of the daily one on a frame from Result, which
 * adds the buttons, the fanfare and the animator. Story lines milestones up along a slider bar,
 * and Daily shows a row of stars with one prize. The screen objects get references to what they
 * drive, while touches such as confetti, rays and tints are derived by EveryFrame callbacks. Those
 * read the slider, the score text or the stars, so a change in how these are used changes the
 * effects too.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The results, over the stage on which the band has just taken its bow.</summary>
public static class ResultPanels
{
    private const int Stars = 3;
    /// <summary>
    /// Star n stands at -500 + n * 320, that is at -180, 140 and 460, and the bar is 3 * 320 = 960
    /// long with its left end at BarStart.
    /// </summary>
    private const float StarStep = 320;
    private const float BarStart = -500;
    private const float StarSize = 220;

    /// <summary>The scale at which the screen shows a star that has been won.</summary>
    private const float WonScale = 0.7f;

    private static readonly Color Unwon = Color.Rgb(0xbdb1cf, 0.7f);

    /// <summary>The notes of a major chord, one for each star.</summary>
    private static readonly float[] StarPitches = [1, 1.26f, 1.5f];

    public static RectNode Story()
    {
        // There is one more coin animator than there are stars: index 0 is the burst at the start
        // of the bar, and star n, counted from 1, uses index n.
        var screen = new SceneRewardScreen
        {
            _slider = new Slider { Max = Stars, Interactable = false },
            _thresholds = new Label[Stars],
            _thresholdsRewardElements = new BriefingScreenRewardElement[Stars],
            _linesFill = new Node[Stars],
            _coinsAnim = new Animator[Stars + 1],
        };
        var window = Window(
            1400,
            790,
            Title("RESULT_TITLE", 800),
            Bar(screen._slider, Hue.Sunshine, Stars * StarStep, 64).At(BarStart + Stars * StarStep / 2, 150),
            Cheerer(screen).At(BarStart, 0),
            Sparkles.OnTrigger(Sparkles.Burst(Sound.Interaction, Sparkles.Stars(10, 600)), 1.2f, out screen._coinsAnim[0])
                .At(BarStart, 150));
        for (var star = 0; star < Stars; star++)
        {
            window.With(Milestone(screen, star).At(BarStart + (star + 1) * StarStep, 0));
        }

        // Waits inactive until the slider reaches 3, as activation is what starts the shower and
        // its sound.
        var confetti = Sparkles.Confetti(Sound.Clapping).Inactive();
        return Result("Result", screen, window, out screen._replayButton).With(
            CoinCounter(out screen._softAmountText),
            confetti,
            new EveryFrame { Refresh = () => confetti.Active = screen._slider.Value >= Stars },
            TutorialSpeech.Build(out _));
    }

    public static RectNode Daily()
    {
        var screen = new DailyRewardScreen();
        // The stars pop in one after another, with delays of 0.3, 0.6 and 0.9 seconds.
        var stars = Enumerable.Range(0, Stars)
            .Select(star => Picture(Sprites.Star, 190).With(Sparkles.PopIn(0.3f * (star + 1))))
            .ToArray();
        screen._stars = [.. stars.Select(star => star.Get<Image>()!)];
        var prize = Prizes.Card(out var element, 260, showsAmount: true).At(230, -90);
        // Card creates this label only when it shows the amount, as it does here.
        screen._coins = element._value!;
        var coins = Sparkles.Burst(Sound.RewardGet, Sparkles.Coins(18)).At(230, -60).Inactive();
        var confetti = Sparkles.Confetti(Sound.Clapping).Inactive();
        var window = Window(
            Hue.Sunshine,
            1100,
            780,
            Title("RESULT_TITLE", 800),
            Row(24, [.. stars.Select(star => Picture(Sprites.StarEmpty, 190).With(star))]).At(0, 180),
            Picture(Sprites.Daily, 200).At(-230, -40),
            Score(screen).At(-230, -190),
            prize,
            coins);
        return Result("DailyResult", screen, window, out screen._replayButton).With(confetti, new EveryFrame
        {
            Refresh = () =>
            {
                // The first star stands for success: without it the coins and the confetti stay
                // off and the prize takes the unwon tint.
                coins.Active = confetti.Active = stars[0].Active;
                element._image.Color = stars[0].Active ? Color.White : Unwon;
            },
        });
    }

    // Next leads to the map and replay through the pre-level screen, which alone sets the song's panel up again.
    private static RectNode Result(string name, RewardScreen screen, RectNode window, out Node replay)
    {
        var again = IconButton(Icons.Replay, screen.OpenPrepareScreen, Hue.Sky, 180).With(Sparkles.PopIn());
        var next = IconButton(Icons.Next, screen.ButtonBackClicked, Hue.Mint, Theme.LargeButton).With(Motions.Pulse());
        (replay, screen._nextButton) = (again, next);
        return Panel(
            name,
            screen,
            Dimmer(),
            new Cheer { Sound = Sound.Victory, PlaysOnEnable = true },
            window.At(0, -5).With(Row(60, again, next).Anchored(Anchor.Bottom)))
            .Exposing(out screen._animator);
    }

    private static RectNode Score(RewardScreen screen) => Plate(Hue.Plum.Paint(Sprites.Pill), 270, 96).Named("Score").With(
        Glyph(Icons.Music, 52, Hue.Sunshine.Main).Anchored(Anchor.Left, 50),
        Readout(out screen._scoreText, Theme.Caption with { Outline = null }, 170, 64).At(26, 0));

    /// <summary>The song's musician, above whom the score pours into the bar until nothing of it is left to show.</summary>
    private static RectNode Cheerer(SceneRewardScreen screen)
    {
        var score = Score(screen).At(0, 150);
        var note = RoundFace(Icons.Music, Hue.Violet, 96).Anchored(Anchor.Center, 0, 150).Sized(96, 96);
        var musician = Picture(null, 330).At(0, -110).Exposing(out Image picture).With(Motions.Bob(12, 0.7f));
        return new RectNode("Cheerer").With(note, score, musician, new EveryFrame
        {
            Refresh = () =>
            {
                // Compares with the exact text, so a zero written in another format would keep the
                // score on view.
                score.Active = screen._scoreText.Text != "0";
                // With no current level the musician of SongId.I is shown.
                picture.Sprite = Pictures.Musician(screen.UserState.CurrentLevel?.SongId ?? SongId.I);
            },
        });
    }

    /// <summary>A star on the bar, with its threshold and its prize beneath it.</summary>
    private static RectNode Milestone(SceneRewardScreen screen, int star)
    {
        // The last star brings an item, which has no amount on its card; the others bring coins.
        var isItem = star == Stars - 1;
        var card = Prizes.Card(out var prize, 230, showsAmount: !isItem).At(0, -122);
        screen._thresholdsRewardElements[star] = prize;
        // Drawn at 220 / 0.7, about 314, so that at the won scale of 0.7 it matches the empty
        // star's 220.
        var won = Picture(Sprites.Star, StarSize / WonScale).At(0, 165).As(out screen._linesFill[star]);
        var rays = Sparkles.Rays(380).At(0, 160).Inactive();
        var chime = Sparkles.Burst(Sound.MarkItem, Sparkles.Stars(18, 1000)).At(0, 160).Inactive();
        chime.Get<Cheer>()!.Pitch = StarPitches[star];
        var shower = Sparkles.Burst(Sound.RewardGet, isItem ? Sparkles.Stars(30, 1100) : Sparkles.Coins(12));
        return new RectNode($"Milestone{star + 1}").With(
            rays,
            Picture(Sprites.StarEmpty, StarSize).At(0, 165),
            won,
            Readout(out screen._thresholds[star], Theme.Small, 200, 44).At(0, 28),
            card.With(Sparkles.OnTrigger(shower, 1.5f, out screen._coinsAnim[star + 1])),
            chime,
            new EveryFrame
            {
                Refresh = () =>
                {
                    // Star index 0 needs a slider value of 1, index 2 a value of 3; becoming
                    // active is what sets off the chime.
                    rays.Active = chime.Active = screen._slider.Value >= star + 1;
                    // Only the item is dimmed, and only until its star either begins to show, with
                    // a scale other than 0, or is reached by the slider.
                    prize._image.Color = isItem && won.LocalScale.X == 0 && !rays.Active ? Unwon : Color.White;
                },
            });
    }
}
