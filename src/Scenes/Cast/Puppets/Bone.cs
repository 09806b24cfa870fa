namespace Tovin.Scenes.Cast;

/// <summary>The names by which clips and clothes find the joints of a puppet.</summary>
internal static class Bone
{
    public const string Figure = "Figure";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Trail = "Trail";
    public const string Features = "Features";
    public const string Strap = "Strap";

    // These come in pairs, named with the side first.
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";
    public const string Grip = "Grip";
    public const string Leg = "Leg";
    public const string Foot = "Foot";
}
