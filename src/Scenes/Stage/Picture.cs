namespace Tovin.Scenes.Stage;

/// <summary>
/// The stage as the resting camera sees it. Sets and decorations are laid out in this one picture, in the units of
/// their art: (0, 0) is the middle of the screen and y runs down.
/// </summary>
internal static class Picture
{
    public const float FieldOfView = 22;
    public const float Aspect = 16f / 9;

    public static Vector3 Eye { get; } = new(1.7f, 4.77f, 26.9f);

    /// <summary>The point of the performers' plane that lies in the middle of the screen.</summary>
    public static Vector3 Middle { get; } = Eye with { Z = 0 };

    /// <summary>A pane at some depth, scaled so that its parts keep their places in the picture.</summary>
    public static Node Pane(string name, float z, params IEnumerable<Entity> parts) =>
        new Node(name).At(0, 0, z).Scaled(1 - z / Eye.Z).With(parts);

    public static Node Piece(Sprite sprite, float x = 0, float y = 0, int order = 0) =>
        Place(sprite.Symbol ?? sprite.Name, x, y).With(new Cutout(sprite, order));

    public static Node Place(string name, float x, float y) =>
        new Node(name).At(x / Cutout.ArtUnits, -y / Cutout.ArtUnits);

    /// <summary>How wide the view is at a distance from the camera; it is the same in every shape of window.</summary>
    public static float ViewWidth(float distance) =>
        2 * distance * Aspect * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
