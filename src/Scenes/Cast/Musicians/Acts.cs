/*
 * Describes each musician as a rig, a function that places the hands, and a builder for the
 * instrument's pictures. The hand functions take a leaning stance and a beat and return the stance
 * with its hands set. Where an instrument has moving parts, WorkInstrument drives them from the
 * same local formula as the hands, Drawn for the stove and CrankAngle for the harlequins, so that
 * both agree at any beat. Change such a formula in its one place, or hands and instrument drift
 * apart.
 */
using static Tovin.Scenes.Cast.Joints;

namespace Tovin.Scenes.Cast;

/// <summary>The five musicians, in the order of their songs. They lean from their feet.</summary>
internal static class Acts
{
    public static Act[] All => [Dragon(), Robot(), Stove(), Cat(), Harlequins()];

    private static Act Dragon()
    {
        // The left hand bobs between heights 87 and 97 in a cycle of two beats, while the right
        // one moves 4 units out and back twice a beat.
        var dragon = new Puppet("musicians/dragon#dragon", RigOf(168, 48, 146, 38), (body, beat) => body with
        {
            Left = new Hand(-28 - 4 * beat.Bounce(1), 92 + 5 * beat.Swing(2)),
            Right = new Hand(4 + 4 * beat.Bounce(0.5f), 128),
        })
        {
            TailOnBody = new Vector2(-50, 50),
            IsStiffNecked = true,
        };
        return new Act("Dragonet", NpcType.Npc1, [dragon], () => [Part("musicians/dragon#saxophone")]);
    }

    private static Act Robot()
    {
        var keytar = new Placing(0, 100, 16);
        // Four steps share the eight beats, so the left hand rests on each for 1.2 beats and
        // slides for 0.8. At beat 1.6 it is halfway from -48 to -22, at -35. The last step slides
        // back to the first, which closes the loop.
        var robot = new Puppet("musicians/robot#robot", RigOf(196, 68, 156, 42), (body, beat) => body with
        {
            Left = new Hand(keytar.Locate(beat.Steps(-48, -22, -36, -10), 2 + 12 * beat.Bounce(0.5f))),
            Right = new Hand(keytar.Locate(104 + 9 * beat.Swing(2), -4)).Tucked,
        })
        {
            TailOnHead = new Vector2(0, 152),
        };
        return new Act("Dorvik", NpcType.Npc2, [robot], () => [Part("musicians/robot#keytar")]);
    }

    private static Act Stove()
    {
        const float Height = 128;
        const float HalfWidth = 48;
        // Half the width of the drawn accordion: 28.8 on beat 0, 62.4 on beat 1 and 28.8 again on
        // beat 2.
        static float Drawn(Beat beat) => HalfWidth * (0.95f - 0.35f * beat.Swing(2));

        var stove = new Puppet(
            "musicians/stove#stove",
            RigOf(208, 94, 176, 40),
            (body, beat) => body.WithBothHands(new Hand(Drawn(beat) + 38, Height - 6)))
        {
            TailOnHead = new Vector2(36, 190),
            IsStiffNecked = true,
        };
        // The bellows scale from 0.6 to 1.3 of their width, and the keys and buttons slide by the
        // same half width, which keeps them at its two ends.
        return new Act("RussianStoven", NpcType.Npc3, [stove], () =>
        [
            Picture("Bellows", "musicians/stove#accordion-bellows", Depth.Carried, 0, Height),
            Picture("Keys", "musicians/stove#accordion-keys", Depth.Prop, 0, Height),
            Picture("Buttons", "musicians/stove#accordion-buttons", Depth.Prop, 0, Height),
        ])
        {
            WorkInstrument = (clip, beatAt) => clip
                .Track("Bellows", Animated.ScaleX, (time, _) => Drawn(beatAt(time)) / HalfWidth)
                .Slide("Keys", time => -Drawn(beatAt(time)) * Vector2.UnitX)
                .Slide("Buttons", time => Drawn(beatAt(time)) * Vector2.UnitX),
        };
    }

    private static Act Cat()
    {
        var banjo = new Placing(-16, 104, 22);
        var cat = new Puppet("musicians/cat#cat", RigOf(196, 50, 172, 42), (body, beat) => body with
        {
            Left = new Hand(banjo.Locate(-4, 6 + 13 * beat.Swing(0.5f))),
            Right = new Hand(banjo.Locate(beat.Steps(118, 98, 124, 106), -5)).Tucked,
        })
        {
            TailOnBody = new Vector2(-50, 66),
        };
        return new Act("Cat", NpcType.Npc4, [cat], () => [Part("musicians/cat#banjo")]);
    }

    private static Act Harlequins()
    {
        const string Art = "musicians/harlequins#";
        var axle = new Vector2(-62, 130);
        // The twins share one animator graph, where joints are found by name, so each needs a
        // prefix of its own.
        var rig = RigOf(106, 38, 88, 30);
        var (left, right) = (new Vector2(-110, 74), new Vector2(96, 116));
        // Half a turn a beat makes four whole turns in a phrase, so the crank does not jump when
        // the clip loops.
        static float CrankAngle(Beat beat) => -180 * beat.Count;
        // Takes a place measured from the figure's hover point and measures it from the leaning
        // chest, so that the hand stays on the organ while the body sways. Callers subtract the
        // hover first: on beat 0 the crank's handle at (-44, 130) is (66, 56) from the grinder.
        Hand OnOrgan(Stance body, Vector2 place) => new Hand(rig.ChestOf(body).Measure(place)).Tucked;
        static Hand Waving(Beat beat) => new Hand(84 + 6 * beat.Swing(1), 112 - 8 * beat.Swing(1)).Tucked;

        var grinder = new Puppet($"{Art}berry-ghost", rig with { Prefix = "Berry" }, (body, beat) => body with
        {
            Left = Waving(beat).Mirrored,
            Right = OnOrgan(body, new Placing(axle, CrankAngle(beat)).Locate(18, 0) - left),
        });
        var dancer = new Puppet($"{Art}mint-ghost", rig with { Prefix = "Mint" }, (body, beat) => body with
        {
            Left = OnOrgan(body, new Vector2(44, 160 + 10 * beat.Bounce(1)) - right),
            Right = Waving(beat),
        });
        Puppet[] twins =
        [
            grinder with { Hover = left, LimbArt = $"{Art}ghost" },
            dancer with { Hover = right, LimbArt = $"{Art}ghost" },
        ];
        return new Act("Harlequins", NpcType.Npc5, twins, () =>
        [
            Picture("Organ", $"{Art}barrel-organ", Depth.Floor),
            Picture("Crank", $"{Art}organ-crank", Depth.Floor + 1, axle.X, axle.Y),
        ])
        {
            WorkInstrument = (clip, beatAt) => clip.Spin("Crank", time => CrankAngle(beatAt(time))),
        };
    }

    private static Rig RigOf(float neck, float shoulderX, float shoulderY, float armBone) =>
        new(Waist: 0, neck, new Vector2(shoulderX, shoulderY), armBone);

    private static Node Part(Sprite sprite) => Picture("Instrument", sprite, Depth.Carried);
}
