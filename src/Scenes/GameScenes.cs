using Tovin.Scenes.Debugging;

namespace Tovin.Scenes;

/// <summary>Where a host meets the game: it registers everything here, then loads <see cref="First"/>.</summary>
public static class GameScenes
{
    public const string First = "Title";

    public static void Register(World world)
    {
        NotificationTestScene.Register(world);
        world.Scenes.Register(First, () =>
        [
            DebugTools.Build(),
            new RectNode("Title").With(
                new Canvas(),
                new RectNode("Backdrop").Stretched().With(new Image("ui/kit#backdrop")),
                new RectNode("Logo").Sized(1200, 600).With(new Image("ui/logo") { KeepAspect = true })),
        ]);
    }
}
