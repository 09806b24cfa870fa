using Tovin.CameraControllers;
using Tovin.Paralax;

namespace Tovin.Scenes.Stage;

/// <summary>The rig, which code moves from slot to slot; the pivot, which the animator moves; and the camera.</summary>
internal static class CameraRig
{
    private const string Pivot = "Pivot";
    private const float Fade = 1.2f;
    private const float TiltDegrees = 1;

    // What a 4:3 window needs. A narrower one loses its sides, since the backdrops are no taller than this.
    private const float TallestFieldOfView = 29.1f;

    public static Node Build()
    {
        var animator = new Animator(Graph());
        return new Node("CameraController").With(
            animator,
            new CameraController { _animator = animator },
            new Node(Pivot).With(
                new ParalaxController { _deltaValue = TiltDegrees },
                new Node("Main Camera") { LocalPosition = Picture.Eye }.With(
                    new Camera { FieldOfView = Picture.FieldOfView },
                    new FOVController
                    {
                        _defaultVFOV = Picture.FieldOfView,
                        _defaultAspectRatio = Picture.Aspect,
                        _maxVFOV = TallestFieldOfView,
                    })));
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var rest = graph.State("Rest");

        // A lower camera lifts the band clear of the hit zones.
        var song = graph.State(Glide("Song", 20, x: Curve.Wave(0.3f), y: -0.45f, z: [0, -0.6f, 0]));
        var finale = graph.State(Glide("Finale", 8, x: Curve.Wave(0.2f), y: -0.2f, z: -2));
        var tour = graph.State(Glide("Tour", 26, x: Curve.Wave(3), y: -0.2f, z: [-2, -5, -2, -5, -2]));
        var left = graph.State(CloseUp("Left", -3));
        var right = graph.State(CloseUp("Right", 3));

        // One transition is taken in a frame, so a reset that comes together with another trigger must go first.
        graph.Any.To(rest, Fade).On("Reset");
        graph.Any.To(rest, Fade).On("Prepare");
        graph.Any.To(song, Fade).On("Play").When("ZizOver");
        graph.Any.To(rest, Fade).On("Play");
        graph.Any.To(finale, Fade).On("Complete");
        graph.Any.To(tour, Fade).On("Camera");
        graph.Any.To(left, Fade).On("Left");
        graph.Any.To(right, Fade).On("Right");
        return graph;
    }

    private static Clip CloseUp(string name, float x) =>
        Glide(name, 12, Curve.Wave(0.5f, around: x), y: -0.2f, z: [-6, -7, -6]);

    private static Clip Glide(string name, float seconds, Curve x, Curve y, Curve z) =>
        Clip.Loop(name, seconds).Move(Pivot, x, y).MoveZ(Pivot, z);
}
