/*
 * Builds a shop item for each outfit and hairstyle, with one skin for each of the four girls.
 * Outfit and Hairstyle only describe an item, as a function from a girl to its pieces; Item calls
 * that function once to collect the bones and then again to make each girl's skin. The skins of an
 * item share one set of bone nodes, so its function must use the same bones whichever girl it
 * gets.
 */
using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Cast;

/// <summary>The outfits and hairstyles. The first four of each are the girls' own, in their order.</summary>
internal static class Wardrobe
{
    private static readonly string[] Hairstyles =
        ["Fenwyn", "Yarrin", "Lirra", "Bexa", "Buns", "Braids", "Candyfloss", "Waves", "Witch", "Rainbow"];

    public static Node[] Outfits() =>
    [
        Outfit("Fenwyn"),
        Outfit("Yarrin", hasCuffs: true),
        Outfit("Lirra"),
        Outfit("Bexa"),
        Outfit("Rockstar", hasCuffs: true),
        Outfit("Astronaut", hasCuffs: true, hasBack: true),
        Outfit("Cupcake"),
        Outfit("Sailor"),
        Outfit("Pumpkin"),
        Outfit("Fairy", hasCuffs: true, hasBack: true),
    ];

    public static Node[] Hair() => [.. Hairstyles.Select(Hairstyle)];

    private static Node Hairstyle(string name)
    {
        string art = $"cast/hair#hair-{name.ToLowerInvariant()}";
        // The cut ignores the girl, so all four skins of a hairstyle come out alike. The back part
        // hangs from Trail and not from Head, which lets it move apart from the front.
        return Item($"Hair_{name}", _ =>
        [
            new($"{art}-back", Bone.Trail, Depth.Behind),
            new($"{art}-front", Bone.Head, Depth.Fringe),
        ]);
    }

    // An outfit is cut for each girl: it includes the skin that it leaves bare.
    private static Node Outfit(string name, bool hasCuffs = false, bool hasBack = false) => Item($"Clothes_{name}", girl =>
    {
        string skin = GirlTemplate.SkinOf(girl);
        string cloth = $"cast/outfits#{name.ToLowerInvariant()}";
        List<Piece> pieces =
        [
            new($"{skin}-trunk", Bone.Chest, Depth.Trunk),
            new($"{cloth}-skirt", Bone.Hips, Depth.Trunk + 1),
            new($"{cloth}-top", Bone.Chest, Depth.Top),
        ];
        if (hasBack)
        {
            pieces.Add(new($"{cloth}-back", Bone.Chest, Depth.Back));
        }

        // A side put before a bone's name gives the joint's name, such as LeftLeg. Cloth lies one
        // above the skin on the same bone, so a legging at 7 covers the leg at 6.
        foreach (var side in Joints.Sides)
        {
            pieces.AddRange(
                new($"{skin}-leg", side + Bone.Leg, Depth.Leg),
                new($"{cloth}-legging", side + Bone.Leg, Depth.Leg + 1),
                new($"{cloth}-shoe", side + Bone.Foot, Depth.Foot),
                new($"{skin}-arm", side + Bone.Arm, Depth.Arm),
                new($"{cloth}-sleeve", side + Bone.Arm, Depth.Arm + 1),
                new($"{skin}-forearm", side + Bone.Forearm, Depth.Forearm(side)),
                new($"{skin}-hand", side + Bone.Hand, Depth.Hand));
            if (hasCuffs)
            {
                // The cuff must clear the forearm on either side: it lies at 27 on the right,
                // still behind a carried instrument at 28, and at 31 on the left, in front of it.
                pieces.Add(new($"{cloth}-cuff", side + Bone.Forearm, Depth.Forearm(side) + 1));
            }
        }

        return pieces;
    });

    private static Node Item(string name, Func<Characters, List<Piece>> cut)
    {
        // The slot binds bones by name, so the item needs no more than one bare node for each.
        List<string> names = [.. cut(Characters.Fenwyn).Select(piece => piece.Bone).Distinct()];
        Node[] bones = [.. names.Select(bone => new Node(bone))];
        // Bone indexes refer to the list taken from Fenwyn's cut. A bone used only in another
        // girl's cut would get the index -1.
        Node FittedTo(Characters girl) => new Node($"{girl}").With(new Skin
        {
            Enabled = false,
            Bones = bones,
            Mesh = [.. cut(girl).Select(piece => new SkinPiece(piece.Sprite, names.IndexOf(piece.Bone), piece.Depth))],
        });

        var item = new ClothMovableObject
        {
            _fenwynGraphics = FittedTo(Characters.Fenwyn).As(out var fenwyn),
            _yarrinGraphics = FittedTo(Characters.Yarrin).As(out var yarrin),
            _lirraGraphics = FittedTo(Characters.Lirra).As(out var lirra),
            _bexaGraphics = FittedTo(Characters.Bexa).As(out var bexa),
        };
        return StageItem.ForShop(name, item).With(fenwyn, yarrin, lirra, bexa, new Node("Bones").With(bones));
    }

    private sealed record Piece(Sprite Sprite, string Bone, int Depth);
}
