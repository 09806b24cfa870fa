/*
 * Ties a name to the effect template that FXContainer plays for it.
 */
namespace Tovin.Animation;

[Copied]
public class FXContainerEntry
{
    public PrefabFX? PrefabFX { get; set; }

    public string EntryName { get; set; } = "";
}
