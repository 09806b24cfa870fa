using static Tovin.Scenes.Cast.Joints;

namespace Tovin.Scenes.Cast;

/// <summary>The proportions of a puppet's upper body: builds its joints, and turns stances into their motion.</summary>
/// <param name="Waist">The height about which the body leans.</param>
/// <param name="Neck">The height of the neck over the waist.</param>
/// <param name="Shoulder">The right shoulder, measured from the waist.</param>
/// <param name="ArmBone">The length of the upper arm, and of the forearm to the middle of the palm.</param>
internal sealed record Rig(float Waist, float Neck, Vector2 Shoulder, float ArmBone)
{
    /// <summary>Put before every joint's name, to tell apart two puppets under one animator.</summary>
    public string Prefix { get; init; } = "";

    public Placing ChestOf(Stance stance) => new(new Vector2(0, Waist) + stance.Shift, stance.Lean);

    /// <summary>The joints that move the body as a whole, with things to hang on the last of them.</summary>
    public Node Trunk(params IEnumerable<Entity?> onChest) =>
        Joint(Prefix + Bone.Figure).With(
            Joint(Prefix + Bone.Hips, 0, Waist).With(Joint(Prefix + Bone.Chest).With(onChest)));

    public Node NeckJoint() => Joint(Prefix + Bone.Neck, 0, Neck);

    /// <summary>An arm, each of whose joints is given what <paramref name="dress"/> answers for its bone.</summary>
    public Node Arm(Side side, Func<string, Entity?> dress)
    {
        Node Part(string bone, float x, float y) => Joint(Prefix + side + bone, x, y).With(dress(bone));

        return Mirror(side).With(
            Part(Bone.Arm, Shoulder.X, Shoulder.Y).With(
                Part(Bone.Forearm, 0, -ArmBone).With(
                    Part(Bone.Hand, 0, -ArmBone).With(Part(Bone.Grip, 0, 0)))));
    }

    public Clip MoveTrunk(Clip clip, Func<float, Stance> at) => clip
        .Slide(Prefix + Bone.Figure, time => new Vector2(0, at(time).Jump))
        .Slide(Prefix + Bone.Hips, time => at(time).Shift)
        .Spin(Prefix + Bone.Chest, time => at(time).Lean);

    public Clip Move(Clip clip, Func<float, Stance> at)
    {
        MoveTrunk(clip, at)
            .Spin(Prefix + Bone.Neck, time => at(time).Tilt)
            .Slide(Prefix + Bone.Features, time => at(time).Look);
        MoveArm(clip, Prefix + Side.Left, time => at(time).Left.Mirrored);
        MoveArm(clip, Prefix + Side.Right, time => at(time).Right);
        return clip;
    }

    private void MoveArm(Clip clip, string limb, Func<float, Hand> hand)
    {
        ArmAngles Angles(Hand target) => ArmAngles.Reaching(target.Place - Shoulder, ArmBone, target.IsTucked);

        clip.Spin(limb + Bone.Arm, time => Angles(hand(time)).Shoulder)
            .Spin(limb + Bone.Forearm, time => Angles(hand(time)).Elbow)
            .Spin(limb + Bone.Grip, time =>
            {
                var target = hand(time);
                var (shoulder, elbow) = Angles(target);
                return target.Grip - shoulder - elbow;
            });
    }
}
