using Tovin.CameraControllers;

namespace Tovin.Scenes.Stage;

/// <summary>How the camera shows a slot while its item is chosen, in the part of the screen that stays open.</summary>
/// <param name="Subject">The point of the performers' plane that goes in the middle of the open part.</param>
/// <param name="Approach">How far the camera comes forward.</param>
internal readonly record struct Shot(Vector2 Subject, float Approach = 0)
{
    /// <summary>The share of the screen's width that the shop covers, on the right.</summary>
    public const float ShopShare = 0.34f;

    /// <summary>The share of the screen's height that a dialog covers, at the bottom.</summary>
    public const float DialogShare = 0.22f;

    // The widest window is the lowest, so what fits there fits everywhere.
    private const float WidestAspect = 21f / 9;

    /// <summary>A shot of a point of the <see cref="Picture"/>.</summary>
    public static Shot Of(float x, float y) => new(Picture.Middle.AsVector2() + new Vector2(x, -y) / Cutout.ArtUnits);

    /// <summary>The focus offset that gives this shot for a slot at the given world x.</summary>
    public Vector3 OffsetFrom(float slotX)
    {
        var width = Picture.ViewWidth(Picture.Eye.Z - Approach);
        var eye = Subject + new Vector2(width * ShopShare, -width / WidestAspect * DialogShare) / 2;
        var rigX = slotX + CameraController.SidewaysCorrection;
        return new Vector3(eye.X - Picture.Eye.X - rigX, eye.Y - Picture.Eye.Y, -Approach);
    }
}
