namespace Tovin.Manipulation.StatesContainers;

public interface IReactWithWater
{
    /// <summary>True when the liquid changed something.</summary>
    bool OnReactWithWater(string liquid);
}
