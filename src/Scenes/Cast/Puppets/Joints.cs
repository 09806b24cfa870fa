namespace Tovin.Scenes.Cast;

/// <summary>Builds and moves nodes in units of art, in which all puppets are measured.</summary>
internal static class Joints
{
    public static readonly Side[] Sides = [Side.Left, Side.Right];

    public static Node Joint(string name, float x = 0, float y = 0) =>
        new Node(name).At(x / Cutout.ArtUnits, y / Cutout.ArtUnits);

    public static Node Picture(string name, Sprite sprite, int depth, float x = 0, float y = 0) =>
        Joint(name, x, y).With(new Cutout(sprite, depth));

    /// <summary>The parent of a limb, inside which either side is the right one.</summary>
    public static Node Mirror(Side side) => new Node($"{side}Side").Scaled((int)side, 1);

    public static Node Shadow() => Picture("Shadow", "cast/body#ground-shadow", Depth.Shadow);

    public static Clip Spin(this Clip clip, string joint, Func<float, float> degrees) =>
        clip.Track(joint, Animated.Rotation, (time, rest) => rest + Vector3.UnitZ * degrees(time));

    public static Clip Slide(this Clip clip, string joint, Func<float, Vector2> offset) => clip
        .Track(joint, Animated.X, (time, rest) => rest + offset(time).X / Cutout.ArtUnits)
        .Track(joint, Animated.Y, (time, rest) => rest + offset(time).Y / Cutout.ArtUnits);

    public static Clip ShowWhile(this Clip clip, string joint, Func<float, bool> isShown) =>
        clip.Track(joint, Animated.Active, (time, _) => isShown(time));
}
