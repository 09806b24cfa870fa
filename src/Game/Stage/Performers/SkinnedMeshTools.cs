namespace Tovin.Animation;

/// <summary>Puts one skin's look on another, whose bones are found by name.</summary>
public static class SkinnedMeshTools
{
    /// <summary>Of several skins on the active nodes under <paramref name="newMesh"/>, the last one counts.</summary>
    public static void AddSkinnedMeshTo(Skin currentMesh, Node newMesh, Node root)
    {
        foreach (var skin in newMesh.GetAllInChildren<Skin>().Where(skin => skin.Node.IsActiveInWorld))
        {
            ProcessBonedObject(currentMesh, skin, root);
        }
    }

    public static void ProcessBonedObject(Skin currentMesh, Skin newMesh, Node root)
    {
        currentMesh.Bones = Array.ConvertAll(newMesh.Bones, bone => bone is null ? null : Match(bone, root));
        currentMesh.Mesh = newMesh.Mesh;
        currentMesh.Materials = newMesh.Materials;
    }

    /// <summary>Searches depth first, starting with the root itself.</summary>
    public static Node? FindChildByName(string thisName, Node root) =>
        root.Tree().FirstOrDefault(node => node.Name == thisName);

    private static Node? Match(Node bone, Node root)
    {
        var match = FindChildByName(bone.Name, root);
        if (match is null)
        {
            Log.Warning($"{root.Path} has no bone \"{bone.Name}\"");
        }

        return match;
    }
}
