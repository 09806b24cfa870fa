/*
 * Keeps a border width for each side and shrinks a Rect by them; y points up, so Bottom moves the
 * rectangle's smallest corner.
 */
namespace Tovin.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Insets Scale(Vector2 by) => new(Left * by.X, Top * by.Y, Right * by.X, Bottom * by.Y);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
