namespace Qz.FX;

/// <summary>Draws the graphic on its node before or after the rest of the stage, whatever its depth.</summary>
public class RenderOrder : Component
{
    public RenderQueue RenderQueue { get; set; } = RenderQueue.Geometry;

    public int IndexShift { get; set; }

    public void UpdateRenderQueue() => Get<Graphic>()?.Queue = (int)RenderQueue + IndexShift;

    protected override void OnStart() => UpdateRenderQueue();
}
