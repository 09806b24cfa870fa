/*
 * Builds the template of one girl: skeleton, hand and strap slots, clothes slots, animator,
 * effects and shop entry. CastTemplates calls Build for each entry of Girls, with the outfit and
 * the hair that she wears by default. The order inside Build matters, because later parts use
 * components that earlier ones hand out.
 */
using Tovin.Config;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;

namespace Tovin.Scenes.Cast;

internal static class GirlTemplate
{
    public const string LeftHand = "LeftHandSlot";
    public const string RightHand = "RightHandSlot";
    public const string Strap = "StrapSlot";

    /// <summary>
    /// CastTemplates pairs this order with the outfits and hair by index, so moving a girl here
    /// gives her another's clothes unless the wardrobe is reordered too.
    /// </summary>
    public static readonly Characters[] Girls = [Characters.Fenwyn, Characters.Yarrin, Characters.Lirra, Characters.Bexa];

    /// <summary>What the names of a girl's own sprites begin with.</summary>
    public static string SkinOf(Characters girl) => $"cast/{girl}#{girl}".ToLowerInvariant();

    public static Node Build(Characters girl, Node baseOutfit, Node baseHair)
    {
        var left = new HandSlotDropDetector { _hand = HandState.LeftHand };
        var right = new HandSlotDropDetector { _hand = HandState.RightHand, _otherHand = left };
        // The hands refer to each other, so one link can be set only once both exist.
        left._otherHand = right;
        var skeleton = GirlRig.Build(
            SkinOf(girl),
            new Node(LeftHand).With(left),
            new Node(RightHand).With(right),
            new Node(Strap).With(new HandSlotDropDetector()));

        // Worn items bring stand-ins for bones along, so their slots stay out of the animator's reach.
        Node ClothSlot(ItemType kind, Node baseItem, Skin body) => new Node($"{kind}Slot").With(new ClothDropDetector
        {
            _acceptedFlags = kind,
            _root = skeleton,
            _baseCloth = baseItem.Get<ClothMovableObject>(),
            _body = body,
            _materialHead = new Material($"{girl}"),
        });

        // Must come before the clothes slots are made: it hands out the two skins that the slots
        // dress, and the shadow that Character needs.
        var graphics = StageItem.Graphics(
            new Animator(GirlGraph.Shared),
            new KeepsTime(),
            Joints.Shadow().As(out var shadow),
            skeleton,
            new Node("Outfit").With(new Skin().As(out var outfit)),
            new Node("Hair").With(new Skin().As(out var hair)),
            PerformerEffects.Mount());
        return StageItem.ForShop($"CHA_{girl}", new MovableObject()).With(
            new Character { CharacterType = girl, _hardShadow = shadow },
            new SortGroup(),
            PerformerEffects.Container(),
            graphics,
            ClothSlot(ItemType.Outfit, baseOutfit, outfit),
            ClothSlot(ItemType.Hair, baseHair, hair));
    }
}
