/*
 * Lets a component receive a tap as a call without arguments.
 */
namespace Tovin.Manipulation.Tap;

public interface ITapDetector
{
    void OnTap();
}
