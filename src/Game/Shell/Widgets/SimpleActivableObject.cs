/*
 * Gives scene objects an active flag that subclasses can override with behaviour.
 */
namespace Tovin;

public class SimpleActivableObject : SceneObject
{
    public virtual bool IsActive { get; set; }
}
