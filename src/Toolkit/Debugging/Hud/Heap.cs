namespace HUDWidget;

/// <summary>Shows the managed memory in use.</summary>
public class Heap() : Readout(2, "HEAP", new Rect(260, 10, 100, 55))
{
    protected override void Refresh() => Text = $"{GC.GetTotalMemory(forceFullCollection: false) / 1024.0 / 1024:f3}Mb";
}
