/*
 * Takes on the state named after the liquid that meets it, and becomes empty when its content is
 * eaten.
 */
namespace Tovin.Manipulation.StatesContainers;

/// <summary>A container whose states are named after liquids.</summary>
public class LiquidContainer : StatesContainer, IReactWithWater
{
    public enum Liquid
    {
        Water,
        Tea,
        Juice,
    }

    public bool IsEmpty => IsStateClear;

    public virtual bool OnReactWithWater(string liquid)
    {
        // A liquid without a look here, or the one already held, changes nothing.
        var fills = IsPossibleState(liquid) && CurrentState != liquid;
        if (fills)
        {
            ChangeState(liquid, sendStats: true);
        }

        return fills;
    }

    public void OnEat() => ClearState();
}
