/*
 * Builds the canvas around one UIController: an empty root for the current interface, then the
 * loading screen, blocker, spinner and two faders. Each part is written into a controller field as
 * it is added, so the controller can reach it without a search.
 */
using Tovin.Scenes.Kit;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The canvas that outlives every scene: the current interface, and whatever may cover it.</summary>
public static class ControllerCanvas
{
    public static Node Build()
    {
        var controller = new UIController();
        // The developer panel is not built at all outside development builds; null takes its
        // place.
        return new RectNode("UIController").With(
            new Canvas(),
            controller,
            Area("Root").As(out controller._root),
            LoadingCurtain.Build().Exposing(out controller._loadingScreen),
            Area("LoadingBlocker", new HitArea()).Inactive().As(out controller._loadingBlocker),
            Spinner().Named("LoadingCircle").Inactive().Exposing(out controller._loadingCircle),
            Cover("WhiteFader", new Image { TakesPointer = true }, bear: null).Exposing(out controller._whiteFader),
            Cover("LoadingFader", Backdrop(Hue.Violet), Bear()).Exposing(out controller._loadingFader),
            World.Current.Host.IsDevelopmentBuild ? DeveloperPanel.Build() : null);
    }

    private static RectNode Bear() =>
        Area("Waiting", DrummingBear(560).At(0, 70), Text("LOADING", Theme.Banner.On(Hue.Violet), 900, 100).At(0, -300));

    /// <summary>
    /// Starts inactive and fully transparent. The Fader holds the same Group that sits on the node,
    /// so changing its alpha fades background and bear together.
    /// </summary>
    private static RectNode Cover(string name, Entity background, Node? bear)
    {
        var image = new Group { Alpha = 0 };
        return Area(name, image, new Fader { _image = image, _bear = bear }, background, bear).Inactive();
    }
}
