/*
 * Builds eyes from an open and a shut picture, and adds an animator layer that swaps the two for a
 * moment. Eyes and AddLayer must get the same prefix, because the layer finds the pictures by
 * name.
 */
namespace Tovin.Scenes.Cast;

/// <summary>Eyes that blink by themselves, at moments which the animator's "Random" picks.</summary>
internal static class Blinking
{
    private const string Open = "Eyeballs";
    private const string Shut = "Eyelids";

    public static Node Eyes(string prefix, Sprite open, Sprite shut) =>
        new Node(prefix + NameOf(Cast.Eyes.Open)).With(
            Joints.Picture(prefix + Open, open, Depth.Features),
            Joints.Picture(prefix + Shut, shut, Depth.Features).Inactive());

    public static string NameOf(Eyes eyes) => $"{eyes}Eyes";

    public static void AddLayer(AnimatorGraph graph, string prefix = "")
    {
        var layer = graph.Layer($"{prefix}Eyes");
        var watch = layer.State(Clip.Loop("Watch", 0.7f));
        var blink = layer.State(Clip.Once("Blink", 0.12f).Hide(prefix + Open).Show(prefix + Shut));
        // Random counts only at the end of a watch loop, so blinks start at least 0.7 clip seconds
        // apart.
        watch.To(blink).AtEnd().Below(Cue.Random, 0.22f);
        blink.To(watch).AtEnd();
    }
}
