/*
 * Logs a tap under the object's name; subclasses override OnTap to react.
 */
namespace Tovin.Manipulation.Tap;

public class TapDetector : InteractiveObject, ITapDetector
{
    public virtual void OnTap() => Log.Info($"Tap on {Name}");
}
