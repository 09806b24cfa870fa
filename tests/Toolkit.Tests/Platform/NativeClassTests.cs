/*
 * Checks the bridge to native Android classes with and without such classes on the simulated host.
 * A test adds the classes it needs by name, and a native object records the calls made on it, so
 * the conversion of an action can be compared call by call.
 */
using Tovin.ExtendedNotifications;
using Tovin.ExtendedNotifications.Android;

namespace Tunewick.Toolkit.Tests;

public class NativeClassTests : WorldTest
{
    private const string ActionClass = "tovin.notifications.Action";

    [Fact]
    public void OffAPhoneThereIsNoActivityAndNoNativeAction()
    {
        var action = new ExtendedAndroidAction(new ExtendedAction("Play", null, null, false, "note"));

        // No class has been added to the host, so both lookups give null instead of throwing.
        Assert.Null(HUDWidget.Android.GetCurrentActivity());
        Assert.Null(action.ToNativeAction(ActionClass));
    }

    [Fact]
    public void ANativeActionIsToldEachFieldAndTheActivityIsTheOneThePlayerClassHolds()
    {
        var activity = Sim.Host.Classes.Add(new NativeClass("tovin.engine.Activity")).New();
        // The activity is read from this static field, so the very object stored here must come
        // back.
        Sim.Host.Classes.Add(new NativeClass(HUDWidget.Android.PlayerActivityClass)
        {
            StaticFields = { ["currentActivity"] = activity },
        });
        Sim.Host.Classes.Add(new NativeClass(ActionClass));
        var action = new ExtendedAndroidAction(new ExtendedAction("Play", null, null, false, "note") { id = -12 })
        {
            // These two belong to the Android wrapper, not to the action it wraps, and are passed
            // on last.
            handlerObject = "Reminders",
            handlerMethod = "Pressed",
        };

        var native = action.ToNativeAction(ActionClass);

        Assert.Same(activity, HUDWidget.Android.GetCurrentActivity());
        Assert.Equal(ActionClass, native?.Class.Name);
        string[] told =
        [
            "setId -12", "setTitle Play", "setIcon note", "setForeground False",
            "setHandlerObject Reminders", "setHandlerMethod Pressed",
        ];
        // Names, arguments and order are compared; the negative id must arrive unchanged.
        Assert.Equal(told, native?.Calls.Select(call => $"{call.Method} {string.Join(',', call.Arguments)}"));
    }
}
