using Tovin.Manipulation.StatesContainers;

namespace Tovin.Manipulation.Drag;

/// <summary>Fills a cup that is dragged to a tap, or a basin to which a jug is dragged.</summary>
public class WaterSource : InteractiveObject, IDragDetector
{
    internal LiquidContainer.Liquid _liquid;

    public virtual void OnDragOver(MovableObject movableObject)
    {
        var item = movableObject.Node;
        if (Node.Parent is { } place && (Pours(place, into: item) || Pours(item, into: place)))
        {
            var receiver = item.GetInChildren<IReactWithWater>() ?? place.GetInChildren<IReactWithWater>();
            receiver?.OnReactWithWater(_liquid.ToString());
        }
    }

    public virtual void OnDragAway(MovableObject movableObject)
    {
    }

    private static bool Pours(Node source, Node into) =>
        source.GetInChildren<WaterSource>() is not null
        && source.GetInChildren<LiquidContainer>() is null
        && into.GetInChildren<LiquidContainer>() is not null;
}
