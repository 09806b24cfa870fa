namespace Tovin.Scenes.Cast;

/// <summary>Where a hand should be, measured from the waist of the leaning body.</summary>
/// <param name="Place">The middle of the palm.</param>
/// <param name="Grip">The angle of what the hand holds; 0 points it straight up.</param>
/// <param name="IsTucked">Bends the elbow the other way, as it must for a hand held out sideways or up.</param>
internal readonly record struct Hand(Vector2 Place, float Grip = 0, bool IsTucked = false)
{
    public Hand(float x, float y)
        : this(new Vector2(x, y))
    {
    }

    public Hand Tucked => this with { IsTucked = true };

    public Hand Mirrored => this with { Place = Place with { X = -Place.X }, Grip = -Grip };
}
