/// <summary>Scrolls the main picture.</summary>
public class BaseTextureAnimator : SurfaceAnimator
{
    /// <summary>In pictures a second.</summary>
    public Vector2 OffsetSpeed { get; set; }

    protected override void OnFrame() => Surface.Main.Offset += OffsetSpeed * Time.Delta;
}
