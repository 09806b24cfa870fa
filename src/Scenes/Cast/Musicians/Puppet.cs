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

    /// <summary>Keeps the head still on the body, for an instrument that is held to the lips.</summary>
    public bool Blows { get; init; }

    /// <summary>Where the left hand goes up to in a cheer.</summary>
    public Hand Salute => new Hand(Rig.Shoulder + Rig.ArmBone * new Vector2(1.6f, 1)).Tucked.Mirrored;

    private bool HasTail => (TailOnBody ?? TailOnHead) is not null;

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
