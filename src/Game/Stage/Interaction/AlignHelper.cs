namespace Tovin.Manipulation;

/// <summary>Holds a node upright in the world, however its parents turn.</summary>
public class AlignHelper : Component
{
    internal Node _go = null!;

    public bool ApplyAlign { get; set; }

    protected override void OnLateFrame()
    {
        if (ApplyAlign)
        {
            _go.Rotation = Quaternion.Identity;
        }
    }
}
