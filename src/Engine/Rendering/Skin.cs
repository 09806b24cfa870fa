namespace Tovin.Engine;

/// <summary>A skinned mesh of the paper theatre: rigid cut-outs, each following one bone.</summary>
public sealed class Skin : Graphic
{
    public SkinPiece[] Mesh { get; set; } = [];

    /// <summary>A piece whose bone is missing or inactive is not drawn.</summary>
    public Node?[] Bones { get; set; } = [];

    public Material[] Materials { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        foreach (var piece in Mesh)
        {
            if (piece.Bone < Bones.Length && Bones[piece.Bone] is { IsActiveInWorld: true } bone)
            {
                var material = piece.Material < Materials.Length ? Materials[piece.Material] : null;
                var sprite = material?.Palette is { } palette ? piece.Sprite.WithPalette(palette) : piece.Sprite;
                sprite = material?.Picture ?? sprite;
                var color = Color * (material?.Tint ?? Color.White);
                painter.Draw(sprite, bone.WorldMatrix, Cutout.AreaOf(sprite), color, Order + piece.Order);
            }
        }
    }
}
