/*
 * Builds the overlay for playing a song, in a plain and a tutorial form that share Playfield.
 * Playfield fills the game object with song banks, note templates, zones and score, and returns
 * the node that carries it. The caller creates the game object, so that Tutorial can pass its own
 * kind and go on wiring it afterwards. It then adds a blocker and Soliv's guide to the finished
 * panel and leaves the pause button hidden at first.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>What lies over the stage during a song: four zones, the score and the pause button.</summary>
public static class RhythmPanels
{
    public static RectNode Game(Template[] songs, Action pause) =>
        Panel("RhythmGame", PanelGraphs.Cut, Playfield(new ZizOver(), songs, pause, out _));

    public static RectNode Tutorial(Template[] songs, Action pause)
    {
        var game = new TutorialZizOver();
        // Must run before the lines below, as it assigns the panel and the pause button that they
        // use.
        var playfield = Playfield(game, songs, pause, out game._pauseButton);
        game._pauseButton.Node.Inactive();
        // The blocker follows the zones and precedes the guide, so that once active it covers the
        // zones and leaves the guide's button within reach.
        game._panel.With(Area("Blocker", new HitArea()).Inactive().As(out var blocker), Guide(game));
        game._blocker = blocker;
        return Panel("RhythmTutorial", PanelGraphs.Cut, playfield);
    }

    private static RectNode Playfield(ZizOver game, Template[] songs, Action pause, out Button pauseButton)
    {
        game._soundGroupCreator = songs;
        // Made anew for each playfield, so the game and the tutorial do not share template nodes.
        game._userActionTemplates = [NoteTemplates.Tap(), NoteTemplates.Hold()];
        // The zones are stored on the game while the argument list is evaluated, so the same four
        // nodes are both laid out and driven.
        game._panel = Area(
            "Playfield",
            game.ZoneA = HitZones.Build(0),
            game.ZoneB = HitZones.Build(1),
            game.ZoneC = HitZones.Build(2),
            game.ZoneD = HitZones.Build(3),
            Score(game).Docked(Anchor.TopLeft, Theme.Margin + 40, -Theme.Margin - 14),
            IconButton(Icons.Pause, pause, Hue.Violet, Theme.SmallButton)
                .Docked(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
                .Exposing(out pauseButton));
        return Area("Game", game, game._panel);
    }

    private static RectNode Score(ZizOver game) =>
        Plate(Hue.Plum.Paint(Sprites.Pill), 300, 96).Named("Score").With(
            game._scoreAnimator = new Animator(ScoreGraph()),
            Picture(Sprites.Star, 128).Named("Star").Anchored(Anchor.Left, 16, 4),
            Readout(out game._scoreText, Theme.Banner, 200, 84, "0").At(34, 0),
            new RectNode("Crumbs").With(game._failParticle = new Emitter
            {
                Sprites = [Sprites.StarParticle],
                Colors = [Hue.Stone.Main],
                Bursts = [new(4)],
                Duration = 0.1f,
                Direction = (220, 320),
                Speed = (80, 200),
                Gravity = 700,
                Size = (22, 34),
                Life = 0.6f,
            }));

    /// <summary>
    /// The clips move the nodes named Star and Readout on the score plate; a new True or False
    /// interrupts whatever is playing.
    /// </summary>
    private static AnimatorGraph ScoreGraph()
    {
        var graph = new AnimatorGraph();
        var still = graph.State("Still");
        var gain = graph.State(Clip.Once("Gain", 0.25f).Scale("Star", [1.3f, 1.15f, 1]).Turn("Star", [14, -6, 0])
            .Scale("Readout", [1.18f, 1]));
        var loss = graph.State(Clip.Once("Loss", 0.35f).MoveX("Readout", Curve.Wave(10, cycles: 3))
            .Tint("Readout", Hue.Coral.Main, [1, 1, 0]));
        graph.Any.To(gain).On("True");
        graph.Any.To(loss).On("False");
        gain.To(still).AtEnd();
        loss.To(still).AtEnd();
        return graph;
    }

    /// <summary>Soliv's lines drop in from above, clear of the zones.</summary>
    private static RectNode Guide(TutorialZizOver game)
    {
        var dialog = game._tutorialDialog = new TutorialDialog();
        var speech = Speech(out var portrait, out dialog._dialogText, 1180);
        portrait.Sprite = "cast/portraits#NpcSoliv";
        // The guide is 300 high and waits 420 above its docked place at the top, hence out of
        // view.
        return new RectNode("Guide").Sized(1300, 300).Docked(Anchor.Top, 0, 420).With(
            dialog,
            speech.Anchored(Anchor.Bottom, 30, 130),
            IconButton(Icons.Next, dialog.OnNextButtonClicked, Hue.Mint)
                .Anchored(Anchor.BottomRight, -10, 20)
                .With(Motions.Pulse())
                .Exposing(out game._nextButton));
    }
}
