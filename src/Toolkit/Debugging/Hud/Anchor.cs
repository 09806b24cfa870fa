/*
 * Names nine places on the screen, which Console.AlignmentAnchor turns into window positions.
 */
namespace HUDWidget;

public enum Anchor
{
    Top,
    TopLeft,
    TopRight,
    Left,
    Right,
    Center,
    BottomLeft,
    Bottom,
    BottomRight,
}
