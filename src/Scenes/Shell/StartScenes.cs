/*
 * Each public method returns the root nodes of one scene, built anew on every call, so no node is
 * shared between scenes. Components that need each other are linked while the list is being built,
 * by capturing one with As and passing it to the next. First and Start both end with a splash of
 * their own, which keeps the same picture up across the change of scene.
 */
using Tovin.Audio;
using Tovin.Config;
using Tovin.ExtendedNotifications;
using Tovin.Paralax;
using Tovin.Permissions;
using Tovin.Scenes.Audio;
using Tovin.Scenes.Cast;
using Tovin.Scenes.Debugging;
using Tovin.Scenes.Kit;
using Tovin.Scenes.Stage;
using Tovin.Spawn;
using Tovin.State;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The scenes that the game passes through on its way to the stage, in their order.</summary>
public static class StartScenes
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the bridge must come before the
    /// PreloadPermission that takes it.
    /// </summary>
    public static IEnumerable<Node> First() =>
    [
        new Node("Preload").With(new PermissionBridge().As(out var bridge), new PreloadPermission { _bridge = bridge }),
        DebugTools.Build(),
        Splash(),
    ];

    /// <summary>
    /// The services. They wake in this order, and go in the opposite one when a sign-in restarts the game.
    /// </summary>
    public static IEnumerable<Node> Start() =>
    [
        new Node("GameMain").With(
            new GameMain(),
            new AndroidPermissionHelper(),
            new BrasselConfig(),
            new ParalaxValueController(),
            new MusicController(),
            new Node("PermissionBridge").With(new PermissionBridge())),
        CommonSounds.Build(),
        new Node("NotificationManager").With(
            new ExtendedNotificationsManger().As(out var manager),
            new Notifications.Notifications { _notificationsManger = manager }),
        new Node("MovableObjectSpawner").With(new MovableObjectSpawner
        {
            _objects = [.. CastTemplates.All, .. StageTemplates.All],
        }),
        new Node("SceneController").With(new PlayerPrefsStateSerializer(), new SceneController()),
        new Node("AuthorizationController").With(new AuthorizationController()),
        new Node("SCENE_SETTINGS").With(new SceneConfig()),
        CameraRig.Build(),
        ControllerCanvas.Build(),
        Splash(),
    ];

    public static IEnumerable<Node> Loading() => [new Node("LoadingScreen").With(new LoadingScreen())];

    /// <summary>
    /// The negative order puts this canvas beneath those with a higher one, such as the sign-in
    /// canvas at 1000.
    /// </summary>
    private static Node Splash() =>
        new RectNode("Splash").With(new Canvas { Order = -1 }, Backdrop(Hue.Violet), Picture(Sprites.Logo, 1200, 600));
}
