namespace Tovin.Manipulation.Drop;

/// <summary>A girl's outfit or hair slot: it skins her body with the item's graphics made for her.</summary>
public class ClothDropDetector : SpawnSlot
{
    private const string BodyMaterialMark = "FullBody";

    internal Node _root = null!;
    internal ClothMovableObject? _baseCloth;
    internal Skin _body = null!;
    internal Material _materialHead = null!;
    internal Node? _tail;

    public ClothDropDetector() => _acceptedFlags = ItemType.Outfit;

    public ClothMovableObject? BaseCloth => _baseCloth;

    public override SlotAcceptResult Accept(SpawnableObject? otherObject)
    {
        if (!otherObject.Exists())
        {
            return SlotAcceptResult.DontAccept;
        }

        if (otherObject is not ClothMovableObject cloth || !CanAccept(cloth))
        {
            Log.Warning($"{otherObject.Name} cannot be worn in {Node.Path}");
            return SlotAcceptResult.DontAccept;
        }

        Reject();
        cloth.SetVisible(false);
        AttachedMovableObject = cloth;
        Reskin(cloth);
        var result = base.Accept(cloth);
        if (result == SlotAcceptResult.Accept)
        {
            _tail.OrNull()?.Active = !cloth.IsHide;
        }

        return result;
    }

    /// <summary>The body keeps its look until the next item is accepted.</summary>
    public override void Reject()
    {
        base.Reject();
        _tail.OrNull()?.Active = true;
    }

    /// <summary>Puts the girl's own item back on.</summary>
    public void Reset()
    {
        if (_baseCloth is not null)
        {
            Accept(MovableObjectSpawner.Spawn(_baseCloth.Name));
        }
    }

    protected override void OnStart()
    {
        // One item may have been handed to several girls, so each goes on with a copy of her own.
        if (AttachedMovableObject is { } item)
        {
            Accept(item.Copy(Node));
        }
        else
        {
            Reset();
        }
    }

    private void Reskin(ClothMovableObject cloth)
    {
        if (GetInParents<Character>() is { } wearer && cloth.GetBodyForCharacter(wearer.CharacterType) is { } graphics)
        {
            SkinnedMeshTools.AddSkinnedMeshTo(_body, graphics, _root);
            _body.Materials = Array.ConvertAll(
                _body.Materials, material => material.Name.Contains(BodyMaterialMark) ? _materialHead : material);
        }
    }
}
