namespace Tovin.Engine;

/// <summary>
/// A cut-out with its pivot on a bone. Bone and material are indexes into the <see cref="Skin"/>'s arrays.
/// </summary>
public sealed record SkinPiece(Sprite Sprite, int Bone, int Order, int Material = 0);
