namespace Tovin.Tunewick.Data;

/// <summary>The saved arrangement of the stage for one level number; free play has the number 0.</summary>
public class LevelStateSlots
{
    public List<StateSlot> StateSlots { get; set; } = [];

    public int Numlevel { get; set; }

    public int Step { get; set; }
}
