/// <summary>Switches pictures as slots fill and empty.</summary>
public class ToggleObject : Component
{
    internal List<Element> _elements = [];

    protected override void OnStart()
    {
        foreach (var element in _elements)
        {
            element.ToggleChange(element.obj.Node.Children.Count > 0);
            element.obj.OnSlotAcceptCallback += Refresh;
            element.obj.OnSlotRejectedCallback += Refresh;
        }
    }

    // A rejecting slot still names its item, but the item is no longer attached.
    private void Refresh(SpawnSlot slot, SpawnableObject? item) =>
        _elements.ForEach(element => element.ToggleChange(element.obj.AttachedMovableObject is { IsAttached: true }));
}
