namespace Tovin.Animation;

/// <summary>A node of the tree of animator states against which a table is written.</summary>
public class AnimationStateInfo
{
    public string Name { get; set; } = "";

    public string FullName { get; set; } = "";

    /// <summary>Null for a leaf.</summary>
    public List<AnimationStateInfo>? Child { get; set; }

    public int FrameCount { get; set; }

    internal IEnumerable<AnimationStateInfo> Leaves => Child?.SelectMany(child => child.Leaves) ?? [this];

    public int NTimeToFrame(float time) => (int)(FrameCount * time);

    public float FrameToNTime(int frame) => (float)frame / FrameCount;
}
