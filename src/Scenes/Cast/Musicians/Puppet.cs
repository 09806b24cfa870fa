using static Tovin.Scenes.Cast.Joints;

namespace Tovin.Scenes.Cast;

/// <summary>One figure of a musician's act.</summary>
/// <param name="Art">What the names of its sprites begin with.</param>
/// <param name="Hands">Puts its hands on the instrument.</param>
internal sealed record Puppet(string Art, Rig Rig, Func<Stance, Beat, Stance> Hands)
{
    /// <summary>The same for its eyes and arms, which twins share.</summary>
    public string LimbArt { get; init; } = Art;

    /// <summary>Where a figure without feet floats.</summary>
    public Vector2? Hover { get; init; }

    public Vector2? TailOnBody { get; init; }

    public Vector2? TailOnHead { get; init; }

    /// <summary>Keeps the head still on the body, as it must be for a stove or for lips on a mouthpiece.</summary>
    public bool IsStiffNecked { get; init; }

    /// <summary>Where the left hand goes up to in a cheer.</summary>
    private Hand Salute => new Hand(Rig.Shoulder + Rig.ArmBone * new Vector2(1.6f, 1)).Tucked.Mirrored;

    private bool HasTail => (TailOnBody ?? TailOnHead) is not null;

    public Stance Rest(Beat beat) => Holding(Stance.Resting(beat), new Beat(0));

    public Stance Groove(Beat beat) =>
        Holding(Stance.Grooving(beat), beat) with { Eyes = beat.IsBetween(5, 7) ? Eyes.Happy : Eyes.Open };

    public Stance Cheer(Beat beat) => Holding(Stance.Cheering(beat), new Beat(0)) with { Left = Salute };

    public Node Build()
    {
        var figure = Rig.Trunk(
            new Cutout($"{Art}-body", Depth.Trunk),
            Tail(TailOnBody),
            Rig.NeckJoint().With(
                new Cutout($"{Art}-head", Depth.Head),
                Tail(TailOnHead),
                Joint(Rig.Prefix + Bone.Features).With(
                    Blinking.Eyes(Rig.Prefix, $"{LimbArt}-eyes", $"{LimbArt}-eyes-shut"),
                    Picture(Rig.Prefix + Blinking.NameOf(Eyes.Happy), $"{LimbArt}-eyes-shut", Depth.Features).Inactive())),
            Arm(Side.Left),
            Arm(Side.Right));
        return Hover is { } hover
            ? Joint($"{Rig.Prefix}Hover", hover.X, hover.Y).With(figure)
            : figure.With(new Cutout($"{Art}-feet", Depth.Foot));
    }

    public void Move(Clip clip, Func<float, Stance> at)
    {
        Rig.Move(clip, at)
            .ShowWhile(Rig.Prefix + Blinking.NameOf(Eyes.Open), time => at(time).Eyes == Eyes.Open)
            .ShowWhile(Rig.Prefix + Blinking.NameOf(Eyes.Happy), time => at(time).Eyes != Eyes.Open);
        if (HasTail)
        {
            clip.Spin(Rig.Prefix + Bone.Trail, time => 3 * at(time).Trail);
        }
    }

    // With no legs to give way, a body that slid sideways would leave its feet behind.
    private Stance Holding(Stance body, Beat beat) =>
        Hands(body with { Shift = body.Shift * Vector2.UnitY, Tilt = IsStiffNecked ? 0 : body.Tilt }, beat);

    private Node? Tail(Vector2? root) =>
        root is { } place ? Picture(Rig.Prefix + Bone.Trail, $"{Art}-tail", Depth.Behind, place.X, place.Y) : null;

    private Node Arm(Side side) => Rig.Arm(side, bone => bone switch
    {
        Bone.Arm => new Cutout($"{LimbArt}-arm", Depth.Arm),
        Bone.Forearm => new Cutout($"{LimbArt}-forearm", Depth.Forearm(side)),
        Bone.Hand => new Cutout($"{LimbArt}-hand", Depth.Hand),
        _ => null,
    });
}
