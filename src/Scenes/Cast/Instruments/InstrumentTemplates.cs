/*
 * Turns the instrument kits into shop items and the props that go with them. Build makes the props
 * first, because Instrument looks them up by picture to fill its additional items. Parts that move
 * with the music carry an animator of their own beside KeepsTime, while PopIn plays once at its
 * own speed.
 */
using Tovin.Audio;
using Tovin.Manipulation.Controllers;
using static Tovin.Scenes.Cast.Joints;

namespace Tovin.Scenes.Cast;

internal static class InstrumentTemplates
{
    private const string Standing = "instruments/standing#";

    private static readonly AnimatorGraph PopIn =
        AnimatorGraph.Playing(Clip.Once("Appear", 0.28f).Scale("", Curve.Between(0.3f, 1, Ease.OutBack)));

    private static readonly AnimatorGraph Pulse =
        AnimatorGraph.Playing(Clip.Loop("Pulse", Beat.Seconds).Alpha("", [1, 0.45f, 1]));

    private static readonly AnimatorGraph Wobble =
        AnimatorGraph.Playing(Clip.Loop("Wobble", Beat.Seconds).Turn("", Curve.Wave(2.5f)));

    /// <summary>The eleven instruments, then their props.</summary>
    public static IEnumerable<Node> Build()
    {
        // A picture may occur twice, as the drumstick does in both hands, and ToDictionary would
        // throw on the second. The one prop that is kept serves both hands, since each additional
        // item names its slot itself.
        var props = InstrumentKit.All
            .SelectMany(kit => kit.Props)
            .DistinctBy(prop => prop.Picture)
            .ToDictionary(prop => prop.Picture, prop => Prop(prop.Picture, prop.Slot));
        return [.. InstrumentKit.All.Select(kit => Instrument(kit, props)), .. props.Values];
    }

    private static Node Instrument(InstrumentKit kit, Dictionary<string, Node> props)
    {
        // The pose's name must also be a member of SoundType, or the parse throws.
        var item = new InstrumentMovableObject
        {
            _stateChar = kit.Pose,
            _soundType = Enum.Parse<SoundType>($"{kit.Pose}"),
            AdditionalItems = [.. kit.Props.Select(prop => new AdditionalItem(props[prop.Picture], prop.Slot))],
        };
        var graphics = StageItem.Graphics(new Animator(PopIn), new Cutout(Standing + kit.Floor, Depth.Floor));
        if (kit.Lights is not null)
        {
            graphics.With(
                Picture("Lights", Standing + kit.Lights, Depth.Floor + 1).With(new Animator(Pulse), new KeepsTime()));
        }

        graphics.With(kit.Cymbals.Select(place =>
            Picture("Cymbal", Standing + "cymbal", Depth.Floor + 1, place.Origin.X, place.Origin.Y)
                .Turned(place.Angle)
                .With(new Animator(Wobble), new KeepsTime())));
        return StageItem.ForShop($"INSTR_{kit.Pose}", item).With(graphics);
    }

    /// <summary>
    /// A strapped prop at 28 lies between the right forearm at 26 and the left one at 30. One held
    /// in a hand lies at 34, just under the fingers at 36.
    /// </summary>
    private static Node Prop(string picture, string slot) => new Node($"Prop_{picture}").With(
        new MovableObject(),
        StageItem.Graphics(
            new Animator(PopIn),
            new Cutout($"instruments/held#{picture}", slot == GirlTemplate.Strap ? Depth.Carried : Depth.Prop)));
}
