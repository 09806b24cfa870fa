namespace Tovin.Scenes.Cast;

/// <summary>The order in which a performer's cut-outs lie, from the back. Clothes go one above what they cover.</summary>
internal static class Depth
{
    public const int Shadow = 0;
    public const int Behind = 2;
    public const int Back = 4;
    public const int Leg = 6;
    public const int Foot = 8;
    public const int Trunk = 10;
    public const int Top = 12;
    public const int Arm = 14;
    public const int Head = 16;
    public const int Features = 18;
    public const int Fringe = 20;
    public const int Floor = 22;
    public const int Carried = 28;
    public const int Prop = 34;
    public const int Hand = 36;
    public const int Effect = 38;

    /// <summary>The right arm passes behind the neck of a carried instrument, the left one over its body.</summary>
    public static int Forearm(Side side) => side == Side.Right ? Carried - 2 : Carried + 2;
}
