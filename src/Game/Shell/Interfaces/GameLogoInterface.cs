/*
 * Puts its node at its parent's origin when it starts.
 */
namespace Tovin.UI;

public sealed class GameLogoInterface : Interface
{
    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;
}
