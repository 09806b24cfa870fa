/*
 * Defines the skeleton that all the girls share and turns motions into clips for it. Build
 * assembles trunk, head, arms, strap and legs, and Phrase writes tracks for the same joints and
 * pictures by name. The two therefore have to agree: a joint or picture renamed in Build or Head
 * must be renamed in Phrase as well. PlantLeg works out the legs from the shift of the body, since
 * a stance says nothing about them.
 */
using static Tovin.Scenes.Cast.Joints;

namespace Tovin.Scenes.Cast;

/// <summary>The one skeleton of the four girls.</summary>
internal static class GirlRig
{
    public static readonly Rig Body = new(Waist: 165, Neck: 80, Shoulder: new Vector2(37, 59), ArmBone: 51);

    private const float HeadOverNeck = 83;
    private const float MouthUnderHead = 58;
    private static readonly Vector2 Hip = new(21, 135);
    private static readonly Vector2 Ankle = new(23, 25);

    /// <summary>The joints, with her face on them. The rest of her comes with her outfit and her hair.</summary>
    public static Node Build(string skin, Node leftHand, Node rightHand, Node strap)
    {
        // The callback is asked about the bones of an arm and answers only for the grip, so the
        // hand slot hangs there and moves with the hand.
        var figure = Body.Trunk(
            Body.NeckJoint().With(Head(skin)),
            Body.Arm(Side.Left, bone => bone == Bone.Grip ? leftHand : null),
            Body.Arm(Side.Right, bone => bone == Bone.Grip ? rightHand : null),
            Joint(Bone.Strap).With(strap));
        // The foot is a sibling of the leg and not its child, so moving or stretching the leg
        // leaves the foot where it is.
        return figure.With(Sides.Select(side => Mirror(side).With(
            Joint(side + Bone.Leg, Hip.X, Hip.Y),
            Joint(side + Bone.Foot, Ankle.X, Ankle.Y))));
    }

    /// <summary>A looping clip of a motion.</summary>
    public static Clip Phrase(string name, Func<Beat, Stance> motion)
    {
        // Each track calls the motion anew for each time it samples, so a motion must depend on
        // nothing but the beat. It must also end as it began, or the loop would jump.
        Stance At(float time) => motion(Beat.At(time));

        var clip = Body.Move(Clip.Loop(name, Beat.PhraseSeconds), At)
            .Spin(Bone.Trail, time => At(time).Trail)
            .Slide(Bone.Strap, time => At(time).Strap.Origin)
            .Spin(Bone.Strap, time => At(time).Strap.Angle)
            .Spin(Side.Right + Bone.Foot, time => At(time).Tap);
        foreach (var side in Sides)
        {
            // The sideways shift takes the sign of the side because each leg hangs under its own
            // mirror joint. If the hips sink by 10, hip to ankle changes from (2, -110) to (2,
            // -100), and the leg is scaled to about 100 / 110 = 0.91.
            PlantLeg(clip, side, time => At(time).Shift * new Vector2((int)side, 1));
        }

        // Every value of the enum gets a track here, so a new kind of eyes, or of mouth below,
        // also needs a picture in Head.
        foreach (var eyes in Enum.GetValues<Eyes>())
        {
            clip.ShowWhile(Blinking.NameOf(eyes), time => At(time).Eyes == eyes);
        }

        foreach (var mouth in Enum.GetValues<Mouth>())
        {
            clip.ShowWhile($"{mouth}Mouth", time => At(time).Mouth == mouth);
        }

        return clip;
    }

    private static Node Head(string skin)
    {
        // The picture's name is put together just as in Phrase, which finds the mouth by it.
        Node MouthOf(Mouth mouth, Sprite sprite) => Picture($"{mouth}Mouth", sprite, Depth.Features, 0, -MouthUnderHead);

        return Picture(Bone.Head, $"{skin}-head", Depth.Head, 0, HeadOverNeck).With(
            Joint(Bone.Trail),
            Joint(Bone.Features).With(
                Blinking.Eyes("", $"{skin}-eyes", "cast/body#eyes-shut"),
                Picture(Blinking.NameOf(Eyes.Shut), "cast/body#eyes-shut", Depth.Features).Inactive(),
                Picture(Blinking.NameOf(Eyes.Happy), "cast/body#eyes-happy", Depth.Features).Inactive(),
                MouthOf(Mouth.Smile, $"{skin}-smile"),
                MouthOf(Mouth.Sing, "cast/body#mouth-sing").Inactive(),
                MouthOf(Mouth.Cheer, "cast/body#mouth-cheer").Inactive(),
                MouthOf(Mouth.Blow, "cast/body#mouth-blow").Inactive()));
    }

    // The leg follows the hips and gives in length, so the foot stays where it stands.
    private static void PlantLeg(Clip clip, Side side, Func<float, Vector2> shift) => clip
        .Slide(side + Bone.Leg, shift)
        .Spin(side + Bone.Leg, time => ArmAngles.Aim(Ankle - Hip - shift(time)))
        .Track(side + Bone.Leg, Animated.ScaleY, (time, _) => (Ankle - Hip - shift(time)).Length() / (Hip.Y - Ankle.Y));
}
