namespace Tovin.Manipulation.StatesContainers;

/// <summary>The effect shown when a container enters a state.</summary>
public record FillingEffects(string State, Node PrefabFx);
