/*
 * Prepares the note and sparkle effects that performers play. The two effect nodes are built once
 * and shared: each call of Container makes a new list that refers to the same prefabs, under their
 * node names. Mount makes a new node for each performer, 220 art units up.
 */
using Tovin.Animation;

namespace Tovin.Scenes.Cast;

/// <summary>The pooled effects that the performers' event tables name, and the place at which they play.</summary>
internal static class PerformerEffects
{
    /// <summary>
    /// Must stay above Notes: static fields are set in the order of the text, and NoteStream reads
    /// the colours while Notes is being built.
    /// </summary>
    private static readonly Color[] Colors =
        [Color.Rgb(0xff5f9e), Color.Rgb(0xffc93c), Color.Rgb(0x3fd6a6), Color.Rgb(0x4cb8ff), Color.Rgb(0x9b6bff)];

    /// <summary>
    /// The streams are not mirror images. The left one starts at height -0.05 with a rate of 0.85,
    /// the right one at 0.45 with 1.15, so their notes do not rise in pairs.
    /// </summary>
    private static readonly Node Notes = new Node("Notes").With(new PrefabFX(), NoteStream(-1), NoteStream(1));

    private static readonly Node Sparkles = new Node("Sparkles").With(
        new PrefabFX(),
        new Emitter
        {
            Sprites = ["cast/effects#effect-sparkle"],
            Colors = [Color.White, Color.Rgb(0xffe58a), Color.Rgb(0xffb0d2)],
            Bursts = [new(18)],
            Duration = 0.1f,
            Radius = (0.6f, 1.1f),
            Speed = (1.5f, 3.5f),
            Drag = 3,
            Life = (0.5f, 0.85f),
            Size = (0.25f, 0.55f),
            Spin = (-120, 120),
            SizeOverLife = [0.4f, 1, 0],
            Order = Depth.Effect,
        });

    public static Node Mount() => Joints.Joint("EffectMount", 0, 220);

    public static FXContainer Container() => new() { _containerEntries = [Entry(Notes), Entry(Sparkles)] };

    private static FXContainerEntry Entry(Node effect) =>
        new() { EntryName = effect.Name, PrefabFX = effect.Get<PrefabFX>() };

    // The notes rise on both sides of the head, so that they never cover the face.
    private static Node NoteStream(int side) => new Node("Stream").At(1.35f * side, 0.2f + 0.25f * side).With(
        new Emitter
        {
            Sprites = ["cast/effects#effect-note", "cast/effects#effect-notes"],
            Colors = Colors,
            Loops = true,
            Rate = 1 + 0.15f * side,
            Direction = (84, 96),
            Speed = (1.1f, 1.5f),
            Life = (1.8f, 2.3f),
            Size = (0.36f, 0.52f),
            Angle = (-20, 20),
            Sway = 0.14f,
            SwayRate = 0.9f,
            SizeOverLife = Curve.Through((0, 0), (0.15f, 1)),
            Order = Depth.Effect,
        });
}
